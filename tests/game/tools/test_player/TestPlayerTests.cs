/*
 * Drives AIPlayer, the automatic player, through simulated games and checks how it senses,
 * survives, plays and logs. Most tests open a TestRun on level 1 and then either add an AIPlayer
 * by hand or let a new TestPlay supply one through Player. The run has to exist before the bot,
 * and nothing happens until the test steps it by seconds, by frames or until a condition holds.
 * The bot's own fields, such as detectionArray, dieCounter and timeInSeconds, then show what it
 * did.
 */
namespace Brimlock.Tests;

public sealed class TestPlayerTests
{
    [Fact]
    public void LeftSwitchedOffItLeavesThePlayerInControl()
    {
        using var run = TestRun.OfGame(SceneNames.Level(1));
        GameObject player = Find.Named(ObjectNames.Player)!;
        // Read before the bot is added, so that any walking it does shows up as distance from
        // here.
        Vector3 start = player.Transform.Position;
        player.Add(new AIPlayer { isActive = true });

        run.Seconds(2);

        Assert.True(player.Require<InputControl>().Enabled);
        Near.Equal(start, player.Transform.Position, tolerance: 0.3f);
    }

    [Fact]
    public void ItsGridSeesAnEnemyGoPastInFrontAndNeverItsOwnCells()
    {
        using var pilot = Pilot.In();
        AIPlayer bot = pilot.Player.GameObject.Add(new AIPlayer());
        bot.createColliderGrid();
        pilot.StandAt(70, 0, 8);
        GameObject enemy = Army.Field.Rifleman.Passive().Create(new Vector3(66, 0, 9.2f), Quaternion.Identity);
        // Yaw 0 comes last because the strafe below relies on that heading: the player goes left
        // from x = 70 past the enemy at x = 66, who stands 1.2 further on in z.
        foreach (float yaw in new[] { 30, 75, 0 })
        {
            pilot.Look(yaw);
            pilot.Run.Seconds(0.2);
            Assert.DoesNotContain(bot.detectionArray, seen => seen?.Get<GridObjectController>() != null);
        }

        List<GameObject?> inFront = [];
        pilot.Move(right: -1, forward: 0);
        pilot.Run.Until(() => IsInFrontCell(enemy.Transform.Position + Vector3.Up));
        // Samples the cell once a frame for as long as the enemy is geometrically inside it, so a
        // single missed frame puts a null in the list and fails the test.
        while (IsInFrontCell(enemy.Transform.Position + Vector3.Up))
        {
            inFront.Add(bot.detectionArray[0]);
            pilot.Run.Frames();
        }
        pilot.Run.Seconds(0.5);

        // The count matters because All is true of an empty list; a pass too quick to sample would
        // otherwise succeed.
        Assert.True(inFront.Count > 3 && inFront.All(seen => seen == enemy), string.Join(", ", inFront));
        Assert.Null(bot.detectionArray[0]);

        bool IsInFrontCell(Vector3 point)
        {
            // Works in the cell's own space, so the test holds however the player is turned.
            // Height is ignored: local X 0.39 counts as inside and 0.41 does not.
            Vector3 local = bot.gridObjects[0]!.Transform.InverseTransformPoint(point);
            return MathF.Abs(local.X) < 0.4f && MathF.Abs(local.Z) < 0.4f;
        }
    }

    [Fact]
    public void ItContinuesAfterADeathAndCountsItOnce()
    {
        using var run = TestRun.OfGame(SceneNames.Level(1));
        AIPlayer bot = new TestPlay().Player!;
        run.Seconds(1);

        // In mid-frame, as a real hit comes: the frame's time has yet to stand still.
        bot.StartRoutine(HitInPhysicsStep());
        // Without this wait the next one could be met at once by the health the player had before
        // the hit.
        run.Until(() => !bot.fpsPlayer.IsAlive);
        run.Until(() => bot.fpsPlayer.hitPoints >= 100);
        run.Frames(3);

        Assert.Null(Find.Named("VideoAd"));
        Assert.Equal(1, Clock.TimeScale);
        Assert.Single(run.EventNames, "DeathVideoWatched");
        Assert.Equal(1, bot.dieCounter);
        Assert.NotNull(Find.Named("DeathPlace_1"));

        IEnumerator<Wait> HitInPhysicsStep()
        {
            yield return Wait.PhysicsStep;
            bot.fpsPlayer.ApplyDamage(500);
        }
    }

    [Fact]
    public void ItClosesTheAdsThatHoldTheLevel()
    {
        const string config = """{ "adSlots": { "103": "1", "160": "1" } }""";
        using var run = TestRun.OfGame(SceneNames.Level(1), TestRun.LocalDevices(config));
        AIPlayer bot = new TestPlay().Player!;

        MyAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_160, delay: 1);
        run.Seconds(3);

        Assert.Null(Find.Named("InterstitialAd"));
        // The bot's count may trail the three seconds run by half a second at most, which bounds
        // how long the ad may hold it up.
        Assert.InRange(bot.timeInSeconds, 2.5f, 3);
    }

    [Fact]
    public void WithNoVideoToContinueForADeathEndsTheRun()
    {
        // With slot 61 set to 0 the death is final, although the same 500 damage is survived in
        // ItContinuesAfterADeathAndCountsItOnce.
        using var run = TestRun.OfGame(SceneNames.Level(1), TestRun.LocalDevices("""{ "adSlots": { "61": "0" } }"""));
        var play = new TestPlay();
        run.Seconds(1);

        play.Player!.fpsPlayer.ApplyDamage(500);
        run.Until(() => play.IsOver, limit: 10);

        Assert.False(play.IsWon);
    }

    [Fact]
    public void ItWinsWithASingleShotPistolAndTheAmmunitionOffer()
    {
        using var run = TestRun.OfGame(SceneNames.Level(1));
        var play = new TestPlay();
        // Two rounds loaded and none in reserve, so the pistol is soon empty and the level can't
        // be won on what it starts with.
        Weapon pistol = Locator.Get<PlayerWeapons>()![WeaponID.M1911]!;
        (pistol.bulletsLeft, pistol.ammo) = (2, 0);

        // TakeGunsAway returns true and stands first so that it runs at each check; after
        // play.IsOver the && would skip it while the game is still going on.
        run.Until(() => TakeGunsAway() && play.IsOver, limit: 600);

        Assert.True(play.IsWon, play.ToString());
        Assert.True(play.Player!.ammoCounter > 0);

        static bool TakeGunsAway()
        {
            foreach (WeaponPickupC17 pickup in Find.AllOfType<WeaponPickupC17>()) pickup.GameObject.DestroyNow();
            return true;
        }
    }

    [Fact]
    public void ARunThatGoesOnTooLongLeavesAPictureAndQuits()
    {
        using var run = TestRun.OfGame(SceneNames.Level(1));
        // Sets the bot's clock forward by nearly twenty minutes, so that the end comes within the
        // 30 seconds allowed below.
        new TestPlay().Player!.timeInSeconds = 1199.5f;

        run.Until(() => Application.IsQuitting, limit: 30);

        // Decoding proves that the file holds a readable picture and not merely that it exists.
        Assert.NotNull(Png.Decode(Files.ReadBytes("Assets/PlayerAI/Screenshot.png")!));
    }

    [Fact]
    public void EntriesGoIntoTheBodyOfTheLocalLogInOrder()
    {
        using var run = new TestRun();
        AIPlayer bot = new GameObject("Tester").Add(new AIPlayer());

        bot.CreateEntry("", "first");
        bot.CreateEntry("", "second");

        // The closing tags come once, after both entries, so a new entry has to go in before them
        // and not at the end of the file.
        Assert.EndsWith("<body>\nfirst\nsecond\n</body>\n</html>", Files.ReadText("myDataFolder/playerAILog.html"));
        Assert.Empty(((SilentWebClient)run.Runtime.Devices.Web).Requests);
    }
}
