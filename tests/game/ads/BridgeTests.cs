namespace Brimlock.Tests;

public sealed class BridgeTests
{
    private readonly RecordingPlugin plugin = new();

    private static MyAdsManager Ads => MyAdsManager.Instance;

    [Theory]
    [InlineData("801|0", true)]
    [InlineData("802", false)]
    public void StartUpAsksForTheSplashAdAndASecondLaterTheWelcomeAd(string reply, bool ready)
    {
        (plugin.States["103"], plugin.States["120"]) = ("3,0", "1,0");
        using TestRun run = plugin.Start();
        Assert.Equal([["800", "strNull", "strNull"]], plugin.Calls);

        RecordingPlugin.Reply(reply);
        run.Seconds(0.95);
        Assert.Equal(["800", "103", "500"], plugin.TakeSent());
        run.Seconds(0.1);
        Assert.Equal(["120"], plugin.TakeSent());
        Assert.Equal(ready, OzrelCallSDK.Instance.isInitSucced);
    }

    [Fact]
    public void ASendCarriesOneOrTwoArgumentsAndNoneOfThree()
    {
        using TestRun run = Started();
        OzrelCallSDK.OzrCallSDK("1", 7);
        OzrelCallSDK.OzrCallSDK("2", "a", "b");
        OzrelCallSDK.OzrCallSDK("3", "a", "b", "c");

        Assert.Equal([["1", "7", "strNull"], ["2", "a", "b"], ["3", "strNull", "strNull"]], plugin.Calls);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 1)]
    [InlineData(1.5, 61)]
    public void AnInterstitialWaitsItsWholeSecondsEvenInAPause(float delay, int frames)
    {
        plugin.States["162"] = "1,0";
        using TestRun run = Started();
        Clock.TimeScale = 0;
        int askedAt = Clock.Frame;

        Ads.ShowInsertAd(MyAdID.InsertAd_162, delay);
        run.Until(() => plugin.Sent.Contains("162"));

        Assert.Equal(frames, Clock.Frame - askedAt);
    }

    [Fact]
    public void AVideoPaysOnceAndOnlyWhileItIsTheCurrentOne()
    {
        plugin.States["60"] = plugin.States["61"] = "1,0";
        using TestRun run = Started();
        List<string> paid = [];

        Ads.ShowAVideo(MyAdID.Video_60, () => paid.Add("gun"));
        Ads.ShowAVideo(MyAdID.Video_61, () => paid.Add("life"));
        foreach (string reply in (string[])["60", "61|more", "61"]) RecordingPlugin.Reply(reply);
        Ads.ShowAVideo(MyAdID.Video_61, () => paid.Add("second life"));
        RecordingPlugin.Reply("61");

        Assert.Equal(["life", "second life"], paid);
        Assert.Equal(["60", "61", "61"], plugin.Sent);
        Assert.Equal(["60", "61"], plugin.Asked);
    }

    [Fact]
    public void AVideoThatIsOffShowsTheToastForThreeRealSeconds()
    {
        using TestRun run = Started();
        Clock.TimeScale = 0;

        Ads.ShowAVideo(MyAdID.Video_62, () => Assert.Fail("There was no video to pay for."));
        run.Seconds(2.9);
        Assert.Equal(["暂无广告！"], run.VisibleTexts);
        run.Seconds(0.2);
        Assert.Empty(run.VisibleTexts);
        Assert.Empty(plugin.Sent);
    }

    [Fact]
    public void TheBannerRefreshesAtThePluginsIntervalUntilItIsClosed()
    {
        plugin.States["126"] = "1,10";
        using TestRun run = Started();

        Ads.ShowBanner(BannerType.Bottom);
        run.Seconds(9.9);
        Assert.Equal(["126"], plugin.TakeSent());
        Assert.Empty(plugin.AskedForLater);

        run.Seconds(0.2);
        ReplyState("126", "1", "4.5");
        Assert.Equal(["126"], plugin.TakeSent());

        run.Seconds(4.5);
        ReplyState("126", "0", "1");
        Assert.Equal(30, OzrelCallSDK.updateInterval);

        Ads.CloseBanner();
        run.Seconds(31);
        Assert.Equal(["112"], plugin.TakeSent());
        Assert.Equal(["126", "126"], plugin.AskedForLater);
    }

    [Fact]
    public void ASlowBannerIsRefreshedAtOnceTheFirstTimeOnly()
    {
        plugin.States["126"] = "1,60";
        using TestRun run = Started();
        Ads.ShowBanner(BannerType.Bottom);
        Ads.ShowBanner(BannerType.Bottom);

        Assert.Equal(["126"], plugin.AskedForLater);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("1,soon")]
    [InlineData("")]
    public void AStateWithoutAnIntervalEndsOnlyThatRequest(string state)
    {
        plugin.States["126"] = plugin.States["200"] = state;
        using TestRun run = Started();

        Ads.ShowBanner(BannerType.Bottom);
        Ui.Canvas("Screen").NativeAd("test", 100, 100);
        run.Seconds(1);

        Assert.Equal(["906"], plugin.Sent);
        Assert.Empty(plugin.AskedForLater);
    }

    [Fact]
    public void ACoveringAdStopsTimeAndTheTimedOneComesBackFiftySecondsAfterItLifts()
    {
        using TestRun run = Started();
        foreach ((string message, int timeScale) in ((string, int)[])
            [("160_203_1", 0), ("160_203", 0), ("161_203_2", 0), ("160_203_2", 1), ("106_203_1", 0), ("106_203_3", 1)])
        {
            RecordingPlugin.Reply(message, Messages.SDKCallOzrNew);
            Assert.Equal(timeScale, Clock.TimeScale);
        }

        run.Seconds(49.9);
        Assert.Empty(plugin.AskedForLater);
        run.Seconds(0.2);
        ReplyState("106", "3", "20");

        Assert.Equal(["106"], plugin.Sent);
        Assert.Equal(20, OzrelCallSDK.Instance.waiteTime);
    }

    [Fact]
    public void MalformedRepliesHarmNothing()
    {
        plugin.States["61"] = "1,0";
        plugin.AppRecord = "<html>";
        using TestRun run = Started();
        Ads.ShowAVideo(MyAdID.Video_61, () => Assert.Fail("No reply named the video."));
        OzrelCallSDK.SendQueryStateID("106", OzrelCallSDK.Instance.Fifty);

        string[] junk = ["", "|", "__", "null", "{", "[]", "{}", """{"id":null}""", """{"id":61}""", "610", "150"];
        foreach (string message in (string[])[Messages.SDKCallOzr, Messages.SDKCallOzrNew, Messages.ThreadGetState])
        {
            foreach (string text in junk) RecordingPlugin.Reply(text, message);
        }

        ReplyState("106", "1", "NaN");
        run.Frames();

        Assert.Equal(["61"], plugin.Sent);
        Assert.Equal((1, 50), (Clock.TimeScale, OzrelCallSDK.Instance.waiteTime));
    }

    private static void ReplyState(string slot, string state, string interval) => RecordingPlugin.Reply(
        $$"""{"id":"{{slot}}","state":"{{state}}","timeInterval":"{{interval}}"}""", Messages.ThreadGetState);

    private TestRun Started()
    {
        TestRun run = plugin.Start();
        plugin.TakeSent();
        return run;
    }
}
