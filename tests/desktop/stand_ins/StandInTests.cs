using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class StandInTests
{
    private static MyAdsManager Ads => MyAdsManager.Instance;

    [Fact]
    public void ThePluginReportsReadyWithARecordAndALogoAndShowsNoAdOfItsOwnAccord()
    {
        using TestRun run = TestRun.OfGame();
        run.Seconds(2);

        Assert.True(OzrelCallSDK.Instance.isInitSucced);
        Assert.Equal("Brimlock", ChannelManager.GetGameName());
        Assert.Equal(Icons.Cube.Texture.Pixels, ChannelManager.GetGameLoGo()!.Pixels);
        // Goes through every ad ID and keeps those switched on without any settings: only the
        // three video slots.
        Assert.Equal(["60", "61", "62"], Enum.GetValues<MyAdID>().Select(SlotState.SlotId).Where(SlotState.IsOn));
        Assert.Null(Find.Named("InterstitialAd"));
    }

    [Fact]
    public void AVideoPaysOnceAfterThreeSecondsHoweverOftenItIsAskedFor()
    {
        using TestRun run = TestRun.OfGame(SceneNames.Range);
        int paid = 0;
        for (int press = 0; press < 3; press++)
        {
            // Asked for again at about 0.95 and 1.9 seconds, while the first video is still
            // running. Escape is tapped in between and must not end it early.
            Ads.ShowAVideo(MyAdID.Video_62, () => paid++);
            run.Seconds(0.45);
            run.Device.Tap(Key.Escape);
            run.Seconds(0.5);
        }

        // About 2.85 seconds have passed since the first request, so nothing is paid and the game
        // still stands. The next 0.3 seconds cross the three-second mark. Had a repeated request
        // restarted the video, it would not be paid by then.
        Assert.Equal((0, 0), (paid, Clock.TimeScale));
        run.Seconds(0.3);
        Assert.Equal((1, 1), (paid, Clock.TimeScale));
        run.Seconds(4);
        // Four more seconds would be enough for a queued second video to play out and pay again.
        Assert.Equal(1, paid);
    }

    [Fact]
    public void WithNoPluginAVideoOfferShowsTheToast()
    {
        using TestRun run = TestRun.OfGame(devices: TestRun.LocalDevices("""{ "plugin": { "installed": false } }"""));
        Ads.ShowBanner(BannerType.Bottom);
        // The reward callback fails the test if it runs, so a missing plugin can't hand out the
        // reward.
        Ads.ShowAVideo(MyAdID.Video_61, () => Assert.Fail("There was no video to pay for."));
        run.Seconds(1);

        Assert.Contains("暂无广告！", run.VisibleTexts);
    }

    [Fact]
    public void AdsThatAreSwitchedOnShowAndClose()
    {
        using TestRun run = TestRun.OfGame(
            devices: TestRun.LocalDevices("""{ "adSlots": { "126": "1,5", "162": "1", "200": "1,9" } }"""));
        int closed = 0;
        Ads.ShowBanner(BannerType.Bottom);
        Ads.ShowInsertAd(MyAdID.InsertAd_162, 0, () => closed++);
        NativeAdCtl native = Ui.Canvas("Screen").NativeAd("test", 300, 100);
        run.Seconds(11);

        // The slot is 300 by 100 around its centre, so its top left corner lies 150 to the left
        // and 50 up.
        Vector3 topLeft = native.Transform.Position + new Vector3(-150, 50, 0);
        Assert.Equal(topLeft, Find.Named("Native")!.Transform.Position);
        Assert.Single(Find.All(), item => item.Name == "BannerAd");
        Assert.Empty(run.OverflowingTexts);

        run.Click("CloseAd");
        Ads.CloseBanner();
        native.Enabled = false;
        run.Frames(2);

        // The close callback ran once and time moves again. The banner and the native ad were
        // closed separately, so no ad label may be left.
        Assert.Equal((1, 1), (closed, Clock.TimeScale));
        Assert.DoesNotContain(run.VisibleTexts, text => text.Contains("广告位"));
    }

    [Fact]
    public void TheTimedInterstitialWaitsAWholePeriodAfterItIsClosedAndLeavesAPauseAlone()
    {
        using TestRun run = TestRun.OfGame(devices: TestRun.LocalDevices("""{ "adSlots": { "106": "1,8" } }"""));
        run.Until(() => Find.Named("InterstitialAd") != null, limit: 51);
        run.Seconds(7);
        // Pauses the game while the ad is open, so that closing it has a pause to respect.
        Clock.TimeScale = 0;

        run.Click("CloseAd");
        run.Seconds(7);
        // Seven seconds after the close there is still no new ad. A period counted from the first
        // showing, seven seconds earlier still, would have brought one by now.
        Assert.Null(Find.Named("InterstitialAd"));
        Assert.Equal(0, Clock.TimeScale);

        // The next ad comes although TimeScale is still 0, so its timer doesn't depend on the
        // game's time scale.
        run.Until(() => Find.Named("InterstitialAd") != null, limit: 2);
    }

    [Fact]
    public void ABannerThatChangesSidesComesBackAtTheTop()
    {
        using TestRun run = TestRun.OfGame(
            devices: TestRun.LocalDevices("""{ "adSlots": { "104": "1,2", "126": "1,2" } }"""));
        PublisherSamples.Build(Ui.Canvas("Samples", UiRoot.FaderOrder + 1)).GameObject.SetActive(true);
        run.Seconds(0.5);

        run.Click("Banner Side");
        run.Seconds(2);

        GameObject banner = Assert.Single(Find.All(), item => item.Name == "BannerAd");
        // y grows upwards, so this is the top tenth of the screen. Assert.Single above also rules
        // out that the old banner stayed behind.
        Assert.True(banner.GetInChildren<Text>()!.Transform.Position.Y > Screen.Height * 0.9f);
    }

    [Fact]
    public void AnAdAtStartUpDoesNotHoldUpTheMenu()
    {
        using TestRun run = TestRun.OfGame(devices: TestRun.LocalDevices("""{ "adSlots": { "103": "1" } }"""));

        // Checked with no further frames run: the menu is already the active scene while the
        // start-up ad is on view.
        Assert.Equal(SceneNames.Menu, Scenes.Active.Name);
        Assert.Contains("开屏广告", run.VisibleTexts);
    }

    [Fact]
    public void TheSampleScreenShowsTheChannelsRecordAndItsVideoPays()
    {
        using TestRun run = TestRun.OfGame();
        PublisherSamples.Build(Ui.Canvas("Samples", UiRoot.FaderOrder + 1)).GameObject.SetActive(true);
        run.Seconds(0.5);
        run.Click("Video");
        run.WatchVideo();

        Assert.Contains(run.VisibleTexts, text => text.StartsWith("著作权人：Quillmoor Studio"));
        Assert.Contains("视频广告播放成功!奖励已下发", run.VisibleTexts);
        Assert.Empty(run.OverflowingTexts);
    }

    [Fact]
    public void ThePrivacyCodeShowsThePolicyUntilEscape()
    {
        using TestRun run = TestRun.OfGame();
        // Escape must remove the policy whichever tab is open, so the test changes tabs before it
        // taps the key.
        Ads.OpenPrivacy();
        run.Seconds(0.5);
        Assert.Contains(run.VisibleTexts, text => text.Contains("13. Contact Information"));
        run.Click("DataRightsTab");
        Assert.Contains(run.VisibleTexts, text => text.Contains("Children's Privacy"));

        run.Device.Tap(Key.Escape);
        run.Frames(2);
        Assert.DoesNotContain(run.VisibleTexts, text => text.Contains("Privacy"));
    }

    [Fact]
    public void TheBestScoreOfEachBoardSurvivesARestartAndShowsOnTheServicesScreen()
    {
        var files = new MemoryFileStore();
        // Starts from a score file that can't be parsed. The service must still take new scores,
        // and the damaged text must be found under another name at the end.
        files.Write("scores.json", "{ damaged"u8.ToArray());
        using (TestRun.OfGame(devices: TestRun.LocalDevices(files: files)))
        {
            // The best score is in the middle, so keeping just the first or the last one reported
            // would fail.
            foreach (int score in (int[])[1200, 3400, 2300])
                Leaderboards.Service.ReportScore(score, Leaderboards.BoardId(7));
        }

        using TestRun run = TestRun.OfGame(devices: TestRun.LocalDevices(files: files));
        Leaderboards.Service.ShowLeaderboards();
        run.Seconds(0.5);

        // Finds the label of board 7 among the visible texts and takes the one right after it as
        // its score.
        Assert.Equal("3400", run.VisibleTexts.SkipWhile(text => text != "关卡 7").ElementAt(1));
        Assert.Empty(run.OverflowingTexts);
        Assert.Equal("{ damaged", Files.ReadText("scores.damaged.json"));
    }

    [Fact]
    public void AnalyticsAreOneLineEachAndTheirFilesStayBounded()
    {
        using var folder = new TemporaryFolder();
        using var run = new TestRun(devices: TestRun.LocalDevices(files: new DiskFileStore(folder.Root)));
        // A raw line break in the text would split an event over several lines. Escaped, each
        // takes at least two bytes, so the 400 events come to 1.6 million bytes or more.
        for (int i = 0; i < 400; i++) Analytics.Send("Long", ("Text", new string('\n', 2000)));
        Analytics.Send("Last", ("Total", 3), ("Time", 1.5f));

        // The file must end with this event and one line feed, with parameters in the order given
        // and numbers unquoted.
        Assert.EndsWith("""
            "name":"Last","parameters":{"Total":3,"Time":1.5}}
            """ + "\n", Files.ReadText(AnalyticsFile.FileName));
        Assert.Equal("Last", run.EventNames[^1]);
        long bytes = Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length);
        // Counts all files in the folder together, so moving old events to another file doesn't
        // get round the bound.
        Assert.InRange(bytes, 1, 2.1 * AnalyticsFile.FullBytes);
    }
}
