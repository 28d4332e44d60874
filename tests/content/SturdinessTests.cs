/*
 * Puts the game through random input, nonsensical saves, a low frame rate and second copies that
 * share its save folder. In the tests with two copies, one game runs inside the test and the other
 * as a child process on the same folder, or the test edits the save in its place. The order of
 * saving, running the other copy and saving again decides what each side knows, so those steps
 * must not be moved. The results are read back from preferences.json and compared with sums worked
 * out from what each copy won.
 */
using System.Reflection;
using System.Text;
using Brimlock.Desktop;

namespace Brimlock.Tests;

/// <summary>The whole game under rough treatment.</summary>
public sealed class SturdinessTests
{
    [Fact]
    public void RandomClicksAndKeysNeverThrowNorLeaveThePlayerStuck()
    {
        using var run = TestRun.OfGame();
        // The fixed seed repeats the same random choices, so a failure can be played again.
        var monkey = new Monkey(run, seed: 1);

        monkey.Mash(8000);

        // The visited scenes may be more than these, but not fewer. Without this check, a monkey
        // stuck in the menu would pass simply because nothing was thrown.
        HashSet<string> expected =
            [SceneNames.WeaponUpgrade, SceneNames.Credits, SceneNames.LevelSelect, SceneNames.Level(1)];
        Assert.Superset(expected, monkey.Visited);
    }

    [Theory]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("-1")]
    [InlineData("77")]
    [InlineData("1e38")]
    [InlineData("\"text\"")]
    public void ASaveFullOfNonsenseCanBePlayedOn(string value)
    {
        var files = new MemoryFileStore();
        // The value goes in without added quotes, so 77 becomes a JSON number, while the text case
        // brings its own quotes. With two keys a and b the file reads {"a":77,"b":77}.
        string members = string.Join(',', EverySavedKey().Select(key => $"\"{key}\":{value}"));
        files.Write("preferences.json", Encoding.UTF8.GetBytes($"{{{members}}}"));

        using var run = TestRun.OfGame(SceneNames.Level(1), TestRun.LocalDevices(files: files));
        run.DefeatEveryone();
        run.WatchResult();
        Assert.InRange(BlockCurrency.Balance, 0, 9999);
        Assert.InRange(Preferences.GetInt(SavedKeys.OverallScore), 0, int.MaxValue);
        Preferences.Save();
        string saved = Encoding.UTF8.GetString(files.Read("preferences.json")!);
        // What is on disk must agree with the balance in memory, so the nonsense may not live on
        // in the file.
        Assert.Equal($"{BlockCurrency.Balance}", Json.ReadMembers(saved)[SavedKeys.CubesPickup]);
        run.Click("Buttons/Home");
        run.UntilIn(SceneNames.Menu);
        new Monkey(run, seed: 2).Mash(500);
    }

    [Fact]
    public void TwoCopiesOnOneFolderKeepEachOthersProgress()
    {
        using var data = new TemporaryFolder();
        using var run = new TestRun(devices: new Devices { Files = new DiskFileStore(data.Root) });
        Preferences.SetInt("stars", 1);
        Preferences.Save();

        using (var other = ChildProcess.Game(data, "--headless --scene Level1 --bot --seed 1"))
            Assert.Equal(ExitCode.Success, other.Finish().ExitCode);
        // This copy loaded its save before the other one unlocked level 2. Saving now has to write
        // its own stars and still leave the other copy's unlocking in the file.
        Preferences.SetInt("stars", 3);
        Preferences.Save();

        Dictionary<string, string> saved = Json.ReadMembers(File.ReadAllText(data["preferences.json"]));
        Assert.Equal(("3", "1"), (saved["stars"], saved[SavedKeys.LevelUnlocked(2)]));
    }

    [Fact]
    public void TwoCopiesOnOneFolderEachKeepTheCubesAndTheScoreTheyWon()
    {
        using var data = new TemporaryFolder();
        using var run = TestRun.OfGame(SceneNames.Level(1), TestRun.LocalDevices(files: new DiskFileStore(data.Root)));
        // Writes the file first, so that the other copy starts from the same counts as this one.
        Preferences.Save();
        (int Cubes, int Score) before = (BlockCurrency.Balance, Preferences.GetInt(SavedKeys.OverallScore));

        using (var other = ChildProcess.Game(data, "--headless --scene Level1 --bot --seed 1"))
            Assert.Equal(ExitCode.Success, other.Finish().ExitCode);
        (int Cubes, int Score) theirs = SavedCounts(data);
        // The other copy must really have won something, or the sum at the end would prove
        // nothing.
        Assert.True(theirs.Cubes > before.Cubes && theirs.Score > before.Score);
        run.DefeatEveryone();
        run.WatchResult();
        Preferences.Save();

        (int Cubes, int Score) won = (BlockCurrency.Balance - before.Cubes,
            Preferences.GetInt(SavedKeys.OverallScore) - before.Score);
        Assert.True(won.Cubes > 0 && won.Score > 0);
        // Both gains must add up. If both start at 20 cubes, the other copy saves 50 and this one
        // wins 25, the file must hold 75; writing this copy's own 45 would lose the other's 30.
        Assert.Equal((theirs.Cubes + won.Cubes, theirs.Score + won.Score), SavedCounts(data));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyThatStartsWhileAnotherCopysScreenHasYetToPayLetsTheWinBePaidOnce(bool isTheScreenOpen)
    {
        using var data = new TemporaryFolder();
        Devices devices = TestRun.LocalDevices(files: new DiskFileStore(data.Root));

        // On the same day as the other copy, which then pays no daily reward of its own.
        devices.Calendar = new FixedCalendar { Now = DateTime.Now };
        using var run = TestRun.OfGame(SceneNames.Level(1), devices);
        run.DefeatEveryone();
        // The two cases stop at different moments: with the level won but the result screen still
        // closed, or with it just opened. In both the win is still owed.
        if (isTheScreenOpen) run.UntilResultOpens();
        // Puts the debt into the file, where the other copy can find it.
        Preferences.Save();
        (int Cubes, int Score) before = SavedCounts(data);
        (int Gold, int Total) owed =
            (Preferences.GetInt(SavedKeys.UnpaidGold), Preferences.GetInt(SavedKeys.UnpaidScore));

        PointSystemManager points = Locator.Get<PointSystemManager>()!;
        // Cubes gathered up to here are already in the debt, so later ones are counted from this
        // number.
        int gatheredBefore = points.EnemyBlocksCollected;

        using (var other = ChildProcess.Game(data, "--headless --frames 60"))
            Assert.Equal(ExitCode.Success, other.Finish().ExitCode);
        (int Cubes, int Score) paid = (before.Cubes + owed.Gold, before.Score + owed.Total);
        // The other copy has paid the debt on starting. With 20 cubes saved and 30 owed, the file
        // now holds 50.
        Assert.Equal(paid, SavedCounts(data));

        // Before the screen opens the debt grows with each cube gathered, which the other copy has paid for good.
        if (!isTheScreenOpen) GatherACubeLeft(run, points);
        run.WatchResult();
        Preferences.Save();

        // A debt of nothing would let the other checks pass without testing a payment.
        Assert.True(owed.Gold > 0 && owed.Total > 0);
        // This copy's screen may add only the cubes gathered since the other copy paid, and no
        // score at all. Paying the debt again would raise both.
        Assert.Equal((paid.Cubes + points.EnemyBlocksCollected - gatheredBefore, paid.Score), SavedCounts(data));
    }

    /// <summary>Another copy won and was killed before its screen paid, after this one had loaded the save.</summary>
    [Fact]
    public void AWinOwedByAnotherCopyIsPaidBeforeThisCopysWinIsOwedInItsPlace()
    {
        using var data = new TemporaryFolder();
        Devices devices = TestRun.LocalDevices(files: new DiskFileStore(data.Root));
        devices.Calendar = new FixedCalendar { Now = DateTime.Now };
        using var run = TestRun.OfGame(SceneNames.Level(1), devices);
        Preferences.Save();
        (int Cubes, int Score) before = SavedCounts(data);
        string saved = File.ReadAllText(data["preferences.json"]);
        int start = saved.IndexOf('{') + 1;
        // Plays the other copy's part by writing a debt straight into the file, which this copy
        // has not read since. The new members go right behind the opening brace and end in a
        // comma, so the save must already hold at least one member.
        File.WriteAllText(
            data["preferences.json"],
            saved.Insert(start, $$""" "{{SavedKeys.UnpaidGold}}": 30, "{{SavedKeys.UnpaidScore}}": 300, """));

        run.DefeatEveryone();
        Preferences.Save();

        // The score rises by the other copy's 300 alone, because this copy's own score is still
        // owed. The cubes may rise by more than 30.
        Assert.Equal(before.Score + 300, SavedCounts(data).Score);
        Assert.True(SavedCounts(data).Cubes >= before.Cubes + 30);
        Assert.Equal($"{Preferences.GetInt(SavedKeys.UnpaidScore)}", Json.ReadMembers(
            File.ReadAllText(data["preferences.json"]))[SavedKeys.UnpaidScore]);
        // Shows that the debt now on record is this copy's own and not the 300 put in by hand.
        Assert.NotEqual(300, Preferences.GetInt(SavedKeys.UnpaidScore));
    }

    [Fact]
    public void ACopyLeftInTheMenuOvernightDoesNotPayTheDayThatAnotherCopyPaid()
    {
        using var data = new TemporaryFolder();
        // Kept in a variable so that the date can be moved on while the game runs, without a
        // restart.
        var calendar = new FixedCalendar { Now = DateTime.Now.AddDays(-1) };
        Devices devices = TestRun.LocalDevices(files: new DiskFileStore(data.Root));
        devices.Calendar = calendar;
        using var run = TestRun.OfGame(devices: devices);
        run.TakeDailyReward();
        Preferences.Save();
        calendar.Now = DateTime.Now;

        using (var other = ChildProcess.Game(data, "--headless --frames 60"))
            Assert.Equal(ExitCode.Success, other.Finish().ExitCode);
        int paidByBoth = SavedCounts(data).Cubes;
        // This copy has not been told that the day is paid, so opening the gift is what could pay
        // it twice.
        run.Open("Daily Reward/Gift");
        Preferences.Save();

        // Two checks in one: the two days come to 50 cubes, 20 and then 30, and opening the gift
        // here has left that sum as it was.
        Assert.Equal((20 + 30, paidByBoth), (paidByBoth, SavedCounts(data).Cubes));
    }

    [Fact]
    public void ALevelCanBeWonAtFifteenFramesASecond()
    {
        using var run = TestRun.OfGame(SceneNames.Level(1));
        // The loop below also ends when the application quits, so leaving it does not mean a win.
        var play = new TestPlay();

        while (!play.IsOver && !Application.IsQuitting) run.Frames(1, length: 1.0 / 15);

        Assert.True(play.IsWon, play.ToString());
    }

    private static void GatherACubeLeft(TestRun run, PointSystemManager points)
    {
        int before = points.EnemyBlocksCollected;
        // First throws when no active cube is left, so the caller must come while one still lies
        // in the level.
        Vector3 place = Find.AllOfType<CubePickup>().First(cube => cube.GameObject.ActiveSelf).Transform.Position;
        new Pilot(run).StandAt(place.X, place.Y, place.Z);
        run.Until(() => points.EnemyBlocksCollected > before, limit: 2);
    }

    /// <summary>
    /// Reads the file and not Preferences, so it also sees what another process wrote. A key that
    /// is missing counts as 0.
    /// </summary>
    private static (int Cubes, int Score) SavedCounts(TemporaryFolder data)
    {
        Dictionary<string, string> saved = Json.ReadMembers(File.ReadAllText(data["preferences.json"]));
        return (int.Parse(saved.GetValueOrDefault(SavedKeys.CubesPickup, "0")),
            int.Parse(saved.GetValueOrDefault(SavedKeys.OverallScore, "0")));
    }

    private static IEnumerable<string> EverySavedKey()
    {
        // Runs from 0 up to and including the level count, so 10 levels give the numbers 0 to 10.
        IEnumerable<int> levels = Enumerable.Range(0, Campaign.LevelCount + 1);
        WeaponID[] weapons = Enum.GetValues<WeaponID>();
        // Keys held in public static fields are found by reflection, so a new one joins by itself,
        // but each such field must be a string or the cast throws. Keys built by a method have to
        // be listed here by hand.
        return
        [
            .. typeof(SavedKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => (string)field.GetValue(null)!),
            .. levels.Select(SavedKeys.LevelUnlocked),
            .. levels.Select(SavedKeys.LevelStars),
            .. levels.Select(SavedKeys.Star),
            .. weapons.Select(SavedKeys.WeaponUnlockedByLevel),
            .. weapons.Select(SavedKeys.BankedAmmunition),
        ];
    }
}
