/*
 * Checks what lowers and restores hit points, and what follows when they run out. Damage is
 * applied directly or comes from places on the proving ground where the player is stood. Running
 * out leads either to an offer to continue, which frees the pointer and holds the player still,
 * or, with thirst, to a fresh start of the level with a new player object.
 */
namespace Brimlock.Tests;

public sealed class HealthTests
{
    /// <summary>
    /// The offer comes below 1, not at 0: 100 - 99 leaves 1 and play goes on, while 10.5 - 10
    /// leaves 0.5 and ends it. Armour takes a third off, near enough: 70 * 0.67 = 46.9, and 60 -
    /// 46.9 = 13.1.
    /// </summary>
    [Theory]
    [InlineData(100, 99, false, 1, false)]
    [InlineData(100, 100, false, 0, true)]
    [InlineData(10.5f, 10, false, 0.5f, true)]
    [InlineData(60, 70, true, 13.1f, true)]
    public void AHitThatLeavesLessThanOneOffersToContinue(float had, int damage, bool armour, float left, bool offers)
    {
        using var pilot = Pilot.In();
        pilot.Player.hitPoints = had;
        PowerUp.armor = armour ? 1 : 0;

        pilot.Player.ApplyDamage(damage);
        pilot.Run.Frames(2);
        Assert.Equal(left, pilot.Player.hitPoints, 0.001f);
        // Rounding takes a half to the even number, so 0.5 is shown as 0.
        Assert.Equal($"血量: {MathF.Round(left)}", UIInformationManager.Instance!.m_HealthText.Value);
        Assert.Equal((offers, !offers), (pilot.IsOfferedToContinue, Input.PointerLocked));

        Vector3 start = pilot.Feet;
        pilot.Move(0, 1);
        pilot.Run.Seconds(0.5);
        // Half a second of walking covers about 2 metres, so less than 1 means that the controls
        // are off.
        Assert.Equal(offers, Vector3.Distance(start, pilot.Feet) < 1);
    }

    /// <summary>
    /// The cost covers the whole height, not just the part past 5.5: 6 metres cost 12. It comes in
    /// whole points, so 6.25 metres cost 12 and not 12.5. The last row drops into water.
    /// </summary>
    [Theory]
    [InlineData(70, 5.5f, 10, 0)]
    [InlineData(70, 6, 10, 12)]
    [InlineData(70, 6.25f, 10, 12)]
    [InlineData(70, 7, 10, 14)]
    [InlineData(70, 10, 10, 20)]
    [InlineData(70, 23, 10, 46)]
    [InlineData(30, 10, 27, 0)]
    public void AFallPastFiveAndAHalfMetresCostsTwoHitPointsAMetreButNotIntoWater(
        float x, float height, float z, int lost)
    {
        using var pilot = Pilot.In();

        pilot.StandAt(x, height, z);
        pilot.Run.Seconds(3);

        Assert.Equal(100 - lost, pilot.Player.hitPoints);
    }

    [Fact]
    public void TheShieldTurnsHitsAwayUntilItsCountEnds()
    {
        using var pilot = Pilot.In();
        pilot.Player.setInvencibilityTimer(3);
        pilot.Run.Seconds(2.9);
        // The shield has a tenth of a second left here, and is gone at 3.1 seconds when the hit of
        // 10 lands.
        pilot.Player.ApplyDamage(500);
        pilot.Run.Seconds(0.2);
        pilot.Player.ApplyDamage(10);
        Assert.Equal((90, false), (pilot.Player.hitPoints, pilot.IsOfferedToContinue));
    }

    /// <summary>
    /// 190 + 50 stops at the ceiling of 200.
    /// </summary>
    [Theory]
    [InlineData(30, 80)]
    [InlineData(190, 200)]
    public void TheHealingPadGivesFiftyOnce(float had, float healed)
    {
        using var pilot = Pilot.In();
        pilot.Player.hitPoints = had;
        pilot.StandAt(34.5f, 0, 9.5f);
        // The player stays on the pad all this time, so a second helping would show in the total.
        pilot.Run.Seconds(6);
        Assert.Equal(healed, pilot.Player.hitPoints);
        Assert.Null(Find.OfType<HealZone>());
    }

    [Fact]
    public void FireHurtsOnlyWhileStoodIn()
    {
        using var pilot = Pilot.In();
        pilot.StandAt(35, 0, 19, Facing.South);
        pilot.Run.Seconds(1);
        pilot.WalkUntil(() => pilot.Feet.Z < 17);
        // Read just after leaving the flames; the two seconds that follow must cost nothing more.
        float left = pilot.Player.hitPoints;
        pilot.Run.Seconds(2);
        Assert.InRange(left, 80, 85);
        Assert.Equal(left, pilot.Player.hitPoints);
    }

    /// <summary>
    /// In the order of the test's name. The chasm and the world's edge end the attempt without
    /// touching hit points, so the offer cannot be told from hit points alone.
    /// </summary>
    [Theory]
    [InlineData(15, 24, 100)]
    [InlineData(-50, 24, 100)]
    [InlineData(26, 20, -101)]
    [InlineData(10.5f, 24.5f, -101)]
    public void TheChasmTheWorldsEdgeTheLavaAndTheLiftsUndersideEndTheAttempt(float x, float z, float left)
    {
        using var pilot = Pilot.In();
        pilot.StandAt(x, 0, z);
        pilot.Run.Until(() => pilot.IsOfferedToContinue);
        Assert.Equal(left, pilot.Player.hitPoints);
        Assert.True(UIManager.instance!.m_SaveLifeButton.m_FellDown);
    }

    [Fact]
    public void AStarvedPlayerWhoAcceptsTheOfferGetsUpAgain()
    {
        using var pilot = Pilot.In();
        (pilot.Player.usePlayerHunger, pilot.Player.hungerPoints, pilot.Player.hitPoints) = (true, 100, 5);
        pilot.Run.Until(() => !pilot.Player.IsAlive);
        pilot.Run.Seconds(1);

        // Accepts the offer by its place on the screen, as a share of the screen's size, so a
        // change to that layout has to be followed here.
        pilot.Run.Device.Click(Screen.Size * new Vector2(0.37f, 0.35f));
        pilot.Run.Seconds(1);
        Assert.Equal(100, pilot.Player.hitPoints);
        Assert.True(Input.PointerLocked && pilot.Player.MouseLookComponent.Enabled);
    }

    [Fact]
    public void ThirstKillsAndTheLevelStartsAgain()
    {
        using var pilot = Pilot.In();
        // Kept because the pilot's player is another object once the level has restarted; the old
        // one can still be read and shows -2.
        FPSPlayer first = pilot.Player;
        (first.usePlayerThirst, first.thirstPoints, first.hitPoints) = (true, 99, 8);
        pilot.Run.Until(() => first.IsDestroyed, limit: 15);
        Assert.Equal((-2, 100), (first.hitPoints, pilot.Player.hitPoints));
    }
}
