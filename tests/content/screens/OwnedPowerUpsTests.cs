/*
 * Follows the power-up icons from the offer into a level and on to defeat. Accepting the offer
 * must colour its icon while the popup is still up, and the level that is started next must show
 * the same one. InColour compares the sprite on each icon with its coloured one, so it reads what
 * the player sees and not what is stored.
 */
namespace Brimlock.Tests;

/// <summary>The icons of the power-ups that a player owns, where a level is chosen and in the level.</summary>
public sealed class OwnedPowerUpsTests
{
    private static PowerUp.Type[] InColour =>
        [.. Find.AllOfType<PowerUpSwapScript>().Where(icon => icon.Require<Image>().Sprite == icon.m_Colour)
            .Select(icon => icon.m_Type)];

    [Fact]
    public void AnOfferTakenLightsItsIconAtOnceAndAContinueTurnedDownGreysThemAll()
    {
        using var run = TestRun.OfGame();
        run.TakeDailyRewardAndConsent();
        run.Click("Play");
        run.UntilIn(SceneNames.LevelSelect);
        Assert.Equal(4, Find.AllOfType<PowerUpSwapScript>().Count());
        Assert.Empty(InColour);

        PowerUp.Type offered = Find.OfType<PowerUpManager>()!.powerupType;
        run.Click("Earn/Accept");
        run.Frames(2);
        Assert.Equal([offered], InColour);

        run.Click("Offer/Window/Continue");
        run.StartLevel(1);
        Assert.Equal(4, Find.AllOfType<PowerUpSwapScript>().Count());
        Assert.Equal([offered], InColour);

        // Far more damage than the player can bear; the choice to give up then takes a moment to
        // appear.
        Locator.Get<FPSPlayer>()!.ApplyDamage(1000);
        run.Seconds(2.5);
        run.Click("Give Up");
        run.Frames(2);
        // Giving up costs the power-up, so even the icon that was lit goes grey.
        Assert.Empty(InColour);
    }
}
