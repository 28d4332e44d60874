/*
 * Shoots each enemy kind from eight units away with a picked-up M4, one shot per simulated second,
 * and checks that the shots it takes to fall lie within the range given for that kind.
 */
namespace Brimlock.Tests;

/// <summary>The player's real gun against the real templates.</summary>
public sealed class UnderFireTests : Arena
{
    private const float Distance = 8;

    [Theory]
    [InlineData(nameof(Army.Rifleman), 0.8f, 3, 6)]
    [InlineData(nameof(Army.Rifleman), 1.55f, 1, 2)]
    [InlineData(nameof(Army.Heavy), 0.8f, 10, 16)]
    [InlineData(nameof(Army.Veteran), 1, 4, 8)]
    [InlineData(nameof(Bots.Crawler), 0.4f, 1, 3)]
    [InlineData(nameof(Bots.Jumper), 0.5f, 1, 3)]
    [InlineData(nameof(Bots.WalkingMine), 0.45f, 1, 3)]
    public void FallsToAFewRifleBullets(string kind, float aimHeight, int fewest, int most)
    {
        Pickups.Weapon(WeaponID.M4).Create(Player.Transform.Position);
        Run.Seconds(2);
        GameObject enemy = Spawn(Kind(kind).Variant(kind, Paralyse), 0, Distance);

        int shots = 0;
        // An enemy that does not fall ends the loop at most + 1 shots, which the range check then
        // rejects.
        for (; IsStanding(enemy) && shots <= most; shots++) FireAt(aimHeight);
        Assert.InRange(shots, fewest, most);
    }

    private static void Paralyse(GameObject enemy)
    {
        // Kinds differ in the components they carry, so each line skips one that is absent.
        enemy.Get<Enemy>()?.behaviour.attack = false;
        enemy.Get<SpiderbotController>()?.listenRange = 0;
        enemy.Get<AI>()?.attackRange = 0;
    }

    /// <summary>
    /// A detonated object can still be present, so presence alone would count it as standing.
    /// </summary>
    private static bool IsStanding(GameObject enemy) =>
        enemy.IsPresent() && enemy.Get<ExplosiveObject>() is not { detonated: true };

    private void FireAt(float height)
    {
        var pilot = new Pilot(Run);
        // A target 0.8 below the eye gives atan2(-0.8, 8), a pitch of about -5.7 degrees.
        pilot.Look(yaw: 0, pitch: float.RadiansToDegrees(MathF.Atan2(height - pilot.Eye.Position.Y, Distance)));
        Run.Seconds(0.5);
        pilot.Tap(Key.MouseLeft);
        Run.Seconds(0.5);
    }
}
