/*
 * Draws 6000 offers with two power-ups already owned and compares how often a type comes up with
 * its expected share.
 */
namespace Brimlock.Tests;

public sealed class PowerUpTests
{
    private const int Draws = 6000;

    [Theory]
    [InlineData(false, PowerUp.Type.bullet, 0)]
    [InlineData(false, PowerUp.Type.bulletRIP, 1 / 3.0)]
    [InlineData(false, PowerUp.Type.speed, 2 / 3.0)]
    [InlineData(true, PowerUp.Type.none, 0.3)]
    public void TheOfferIsDrawnByWeightAmongWhatIsNotOwned(bool noneIsOption, PowerUp.Type type, double share)
    {
        using var run = new TestRun();
        PowerUp.Grant(PowerUp.Type.bullet);
        PowerUp.Grant(PowerUp.Type.armor);

        int drawn = Enumerable.Range(0, Draws).Count(_ => PowerUp.ChoosePowerUp(noneIsOption) == type);

        // Speed has twice the weight of bulletRIP. The tolerance allows 120 draws either way, so
        // about 1880 to 2120 pass for a share of 1/3.
        Assert.Equal(share, (double)drawn / Draws, tolerance: 0.02);
    }
}
