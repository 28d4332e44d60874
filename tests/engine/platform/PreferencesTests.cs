/*
 * Checks how preferences are kept as JSON on a real disk: their return after a restart, saving
 * without being asked, merging with another copy's changes, and recovery from a damaged or
 * unwritable save. Each test starts a run through Start, and ending that run writes what is still
 * unsaved, so a second Start on the same folder acts as a restart. Another running copy is
 * imitated by overwriting the save between this copy's load and its next Save.
 */
using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const string Save = "preferences.json";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryKindOfValueSurvivesARestart()
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(1, 2, 3);
        using (Start())
        {
            Preferences.SetInt("int", int.MaxValue);
            Preferences.SetFloat("float", 0.1f);
            // NaN is not read back. JSON has no number for it, so a careless writer would spoil
            // the whole file, and the checks on the other keys would fail.
            Preferences.SetFloat("broken", float.NaN);
            Preferences.SetString("text", "星期一 \"\n");
            Preferences.SetBool("bool", true);
            Preferences.SetVector3("vector", new Vector3(1.5f, -2, 1e-9f));
            Preferences.SetRotation("rotation", rotation);
            Preferences.SetBoolArray("bools", [true, false, true]);
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
        }

        using TestRun run = Start();
        Assert.Equal(int.MaxValue, Preferences.GetInt("int"));
        Assert.Equal(0.1f, Preferences.GetFloat("float"));
        Assert.Equal("星期一 \"\n", Preferences.GetString("text"));
        Assert.True(Preferences.GetBool("bool"));
        Assert.Equal(new Vector3(1.5f, -2, 1e-9f), Preferences.GetVector3("vector"));
        Assert.Equal(rotation, Preferences.GetRotation("rotation"));
        Assert.Equal([true, false, true], Preferences.GetBoolArray("bools"));
        Assert.False(Preferences.HasKey("gone"));
        // A key read as another kind gives the fallback, here false and 7, and raises no notice.
        Assert.False(Preferences.GetBool("int"));
        Assert.Equal(7, Preferences.GetInt("text", fallback: 7));
        Assert.Empty(Notices.All);
    }

    [Fact]
    public void ChangesSaveThemselvesWithinASecondEvenInAPauseAndWhileMoreKeepComing()
    {
        using TestRun run = Start();
        // At scale 0 game time stands still, so the save cannot be timed by it. The new value on
        // each frame would also put off for ever a save that waits for changes to stop.
        Clock.TimeScale = 0;
        for (int frame = 0; frame < 59; frame++)
        {
            Preferences.SetInt("cubes", frame);
            run.Frames();
        }

        // No frame runs during this wait, so the save must have been started inside the loop.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder[Save]), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void LosingFocusSavesButOnlyARealChange()
    {
        using TestRun run = Start();
        Preferences.SetVector3("spawn", Vector3.One);
        Application.SetFocus(false);
        Assert.Contains("spawn", File.ReadAllText(folder[Save]));

        // With the file gone, any write would bring it back, so its absence proves that setting an
        // equal value leaves nothing to save.
        File.Delete(folder[Save]);
        Preferences.SetVector3("spawn", Vector3.One);
        Preferences.Save();
        Assert.False(File.Exists(folder[Save]));
    }

    [Fact]
    public void ACountKeepsWhatAnotherCopyAddedAndWhatThisOneSpentWhereOtherKeysTakeTheLastWrite()
    {
        using TestRun run = Start();
        Preferences.SetCount("cubes", 20);
        Preferences.SetCount("deaths", 5);
        Preferences.SetInt("level", 1);
        Preferences.Save();

        // Another copy, which loaded the same save, earns 20 cubes and reaches level 2.
        File.WriteAllText(folder[Save], """{"cubes": 40, "deaths": 5, "level": 2, "theirs": 1}""");
        // The count goes from 20 to 10, and the save applies that -10 to the 40 on disk, giving
        // 30. The next save adds only its own 20, giving 50; applying the -10 again would give 40.
        Preferences.SetCount("cubes", Preferences.GetInt("cubes") - 10);
        Preferences.SetInt("level", 3);
        Preferences.DeleteKey("deaths");
        Preferences.Save();
        Preferences.SetCount("cubes", Preferences.GetInt("cubes") + 20);
        Preferences.Save();

        Dictionary<string, string> saved = Json.ReadMembers(File.ReadAllText(folder[Save]));
        Assert.Equal(("50", "3", "1"), (saved["cubes"], saved["level"], saved["theirs"]));
        Assert.False(saved.ContainsKey("deaths"));
    }

    /// <summary>
    /// The change is measured from the loaded value after it is brought into range: -30 becomes 0,
    /// the other copy saves 1, and adding 1 makes 2. Measured from -30, the change would be 31 and
    /// the result 32.
    /// </summary>
    [Theory]
    [InlineData(-30, 2)]
    [InlineData(int.MaxValue, int.MaxValue / 2 + 2)]
    public void ACountOutOfRangeIsBroughtInOnceWhenTwoCopiesAddToIt(int loaded, int expected)
    {
        File.WriteAllText(folder[Save], $$"""{"cubes": {{loaded}}}""");
        using TestRun run = Start();
        // Loading must come before the file is replaced, since this copy's change is measured from
        // the loaded value.
        Preferences.Load();

        // Another copy, which loaded the same save, earned one cube.
        File.WriteAllText(folder[Save], $$"""{"cubes": {{Math.Clamp(loaded, 0, int.MaxValue / 2) + 1}}}""");
        Preferences.SetCount("cubes", Preferences.GetCount("cubes") + 1);
        Preferences.Save();

        Assert.Equal($"{expected}", Json.ReadMembers(File.ReadAllText(folder[Save]))["cubes"]);
    }

    /// <summary>
    /// The whole amount is added to the other copy's value and the limit applied after that. At
    /// 9999 an added 5 does not show in this copy, yet 9899 on disk becomes 9904. Cutting 10040 to
    /// 9999 must not count as spending 41, which would leave 9958.
    /// </summary>
    [Theory]
    [InlineData(10040, 9999, 1, 9999)]
    [InlineData(9990, 9995, 20, 9999)]
    [InlineData(9990, 9980, 5, 9985)]
    [InlineData(9999, 9899, 5, 9904)]
    public void WhatTwoCopiesAddToACountIsHeldToItsMostOnce(int loaded, int theirs, int amount, int expected)
    {
        File.WriteAllText(folder[Save], $$"""{"cubes": {{loaded}}}""");
        using TestRun run = Start();
        Preferences.Load();

        // Another copy, which loaded the same save, earned or spent some and saved first.
        File.WriteAllText(folder[Save], $$"""{"cubes": {{theirs}}}""");
        Preferences.AddToCount("cubes", amount, 9999);
        Assert.Equal(Math.Min(9999, loaded + amount), Preferences.GetCount("cubes"));
        Preferences.Save();

        Assert.Equal($"{expected}", Json.ReadMembers(File.ReadAllText(folder[Save]))["cubes"]);
    }

    [Theory]
    [InlineData(9, 9)]
    [InlineData(3, 5)]
    public void ABestValueKeepsTheHigherOfWhatTwoCopiesSaved(int theirs, int expected)
    {
        using TestRun run = Start();
        Preferences.SetBest("record", 1);
        Preferences.Save();

        File.WriteAllText(folder[Save], $$"""{"record": {{theirs}}}""");
        Preferences.SetBest("record", 5);
        Preferences.Save();

        Assert.Equal($"{expected}", Json.ReadMembers(File.ReadAllText(folder[Save]))["record"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"cubes\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"cubes\": {}}")]
    [InlineData("\0\0\0\0")]
    public void AnUnreadableSaveIsSetAsideAndItsBackupUsed(string damage)
    {
        using (Start())
        {
            Preferences.SetInt("cubes", 1);
            Preferences.Save();
            // Left for the end of the run to write, which makes the save holding 1 the backup.
            Preferences.SetInt("cubes", 2);
        }

        // The second round shows that restoring leaves the backup usable and that a later damaged
        // file does not replace the first.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(folder[Save], damage);
            using TestRun run = Start();
            Assert.Equal(1, Preferences.GetInt("cubes"));
            Assert.Equal(NoticeKind.SaveRestored, Assert.Single(Notices.All).Kind);
            Assert.Equal(damage, File.ReadAllText(folder[$"preferences.damaged-{time}.json"]));
            Assert.Contains("cubes", File.ReadAllText(folder[Save]));
        }
    }

    [Fact]
    public void WithoutABackupTheGameStartsAfreshAndSaysSo()
    {
        File.WriteAllText(folder[Save], "rubbish");
        using TestRun run = Start();

        Assert.False(Preferences.HasKey("cubes"));
        Assert.Equal(NoticeKind.SaveLost, Assert.Single(Notices.All).Kind);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneWarningAndIsTriedAgain()
    {
        File.WriteAllText(folder["blocked"], "a file where the folder should be");
        using TestRun run = Start(folder["blocked"]);
        for (int cubes = 1; cubes <= 3; cubes++)
        {
            Preferences.SetInt("cubes", cubes);
            Preferences.Save();
        }

        Assert.Equal(3, Preferences.GetInt("cubes"));
        Assert.Equal(NoticeKind.CannotSave, Assert.Single(Notices.All).Kind);

        File.Delete(folder["blocked"]);
        // Nothing was set since the last attempt, so this writes only because the failed changes
        // still count as unsaved.
        Preferences.Save();
        Assert.True(File.Exists(folder[$"blocked/{Save}"]));
    }

    private TestRun Start(string? data = null) =>
        new(devices: new Devices { Files = new DiskFileStore(data ?? folder.Root) });
}
