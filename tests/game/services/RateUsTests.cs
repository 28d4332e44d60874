/*
 * Shows the rating popup, either at the end of a level or from the settings, and checks which link
 * it opens and which scene follows. OpenAfter prepares the first situation with configured
 * addresses and the recording link opener held in a field. The settings tests start a plain game
 * instead and expect the player to stay in the scene they were in.
 */
namespace Brimlock.Tests;

public sealed class RateUsTests
{
    private const string Config =
        """{ "addresses": { "store": "https://store.example/details", "feedback": "team@studio.example" } }""";

    private const string Mail = "mailto:team@studio.example?subject=Customer%20Feedback&body=Tell%20us%20what";
    private const string Store = "https://store.example/details?id=com.brimlock.game";

    private readonly SilentLinkOpener links = new();

    /// <summary>
    /// Looked up at each use, so it needs a started game and follows that run's UIManager.
    /// </summary>
    private static RateUsManager RateUs => UIManager.instance!.RateUs;

    /// <summary>
    /// Three stars still lead to the mail and four to the store, so these rows hold both sides of
    /// the limit.
    /// </summary>
    [Theory]
    [InlineData(3, false, Mail)]
    [InlineData(1, true, Mail)]
    [InlineData(4, false, Store)]
    [InlineData(5, true, Store)]
    public void FewStarsOpenAMailAndManyTheStoreOnConfirmOrAfterSevenSeconds(int stars, bool confirms, string link)
    {
        using TestRun run = OpenAfter("LevelExt-12");
        run.Click($"Star{stars}");
        Assert.Empty(run.OverflowingTexts);
        // Nothing may open within 6.9 seconds of the click. The 8 seconds further down pass the
        // limit for unconfirmed rows, and for confirmed ones they show, through Single, that the
        // timer doesn't open a second link.
        run.Seconds(6.9);
        Assert.Empty(links.Opened);

        if (confirms) run.Click("Confirm");
        run.Seconds(8);

        // The mail's body runs on past the constant, so the start alone is compared.
        Assert.StartsWith(link, links.Opened.Single().OriginalString);
        Assert.Equal(stars, Enumerable.Range(0, 5).Count(star => Preferences.GetBool(SavedKeys.Star(star))));
        Assert.Equal("LevelSelect2", Scenes.Active.Name);
    }

    /// <summary>
    /// LevelExt-5 and LevelExt-6 lie on either side of the step from one level page to the next.
    /// </summary>
    [Theory]
    [InlineData("Level2", "LevelSelect")]
    [InlineData("LevelExt-5", "LevelSelect1")]
    [InlineData("LevelExt-6", "LevelSelect2")]
    public void OnceDeclinedItGoesStraightOn(string level, string next)
    {
        using TestRun run = OpenAfter(level, declined: true);

        Assert.Equal(next, Scenes.Active.Name);
        Assert.False(RateUs.IsRunning);
    }

    [Fact]
    public void FromTheSettingsItShowsEvenOnceDeclinedAndClosesBackWithTheHudAsItWas()
    {
        using TestRun run = TestRun.OfGame(SceneNames.Range);
        Preferences.SetBool(SavedKeys.DontAsk, true);
        UIGamePlay hud = UIManager.instance!.gameplay;
        GameObject[] parts = [hud.GameObject, hud.crosshairs.GameObject, hud.tapIcon.GameObject, .. hud.popup];
        // The spread reads the states at once; a lazy query would be evaluated after the popup had
        // changed them.
        bool[] before = [.. parts.Select(part => part.ActiveSelf)];

        // DontAsk is set, and without this call before activation the popup would go straight on,
        // as it does after a level.
        RateUs.Prompted();
        RateUs.GameObject.SetActive(true);
        run.Seconds(0.5);
        Assert.DoesNotContain(hud.popup, part => part.ActiveSelf);
        run.Click("Star5");
        run.Click("Confirm");

        Assert.Equal(before, parts.Select(part => part.ActiveSelf));
        Assert.Equal(SceneNames.Range, Scenes.Active.Name);
        // This run has no configured addresses, so confirming five stars ends in a log line
        // instead of a link.
        Assert.Contains(run.LogLines, line => line.Contains("no address for \"store\""));
    }

    [Fact]
    public void TheSettingsOpenItAndGetTheirTurnBack()
    {
        using TestRun run = TestRun.OfGame();
        run.TakeDailyReward();
        run.Open("Top/Settings");
        run.Open("Rate");
        run.Click("DontAsk");

        // Unlike after a level, declining here changes no scene and hands the back button to the
        // settings again.
        Assert.IsType<SettingsManager>(BackButton.TopPopup);
        Assert.Equal(SceneNames.Menu, Scenes.Active.Name);
    }

    /// <summary>The popup goes by the scene's name alone, so an empty scene of that name will do.</summary>
    private TestRun OpenAfter(string level, bool declined = false)
    {
        Devices devices = TestRun.LocalDevices(Config);
        devices.Links = links;
        TestRun run = TestRun.OfGame(devices: devices);
        Scenes.Load(new SceneDefinition(level, () => { }));
        run.Frames();
        // Must be stored before the popup is activated, because a declined popup moves on as soon
        // as it shows.
        Preferences.SetBool(SavedKeys.DontAsk, declined);
        UIManager.instance!.rateUsGameObject.SetActive(true);
        run.Seconds(0.5);
        return run;
    }
}
