namespace Brimlock.Tests;

public sealed class OlderDeathPopupTests
{
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void ItCountsTheDeathAndHoldsTheGameUntilAVideoHasPaid(string slotState, bool revives)
    {
        Devices devices = TestRun.LocalDevices($$"""{ "adSlots": { "61": "{{slotState}}" } }""");
        using TestRun run = TestRun.OfGame(SceneNames.Range, devices);
        run.Seconds(1);
        UIRemoveAdsGameplay popup = UIManager.instance!.removeAds;

        popup.GameObject.SetActive(true);
        run.Seconds(0.5);
        Assert.Equal((1, 0), (Preferences.GetInt(SavedKeys.Deaths), Clock.TimeScale));
        run.Click("WatchVideo");
        run.Seconds(4);

        Assert.Equal((revives, !revives), (Clock.TimeScale > 0, popup.IsRunning));
        Assert.Equal(revives, run.EventNames.Contains("DeathVideoWatched"));
    }
}
