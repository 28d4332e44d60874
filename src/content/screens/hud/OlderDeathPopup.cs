namespace Brimlock.Content;

/// <summary>The death popup that came before the continue popup: a video, or giving up.</summary>
public static class OlderDeathPopup
{
    /// <summary>Adds the popup and, after it, the logic of its answers, which stays on while the video plays.</summary>
    public static Widget[] Build(Widget parent, UIManager ui)
    {
        (Image root, Image window) = parent.Popup("Death Popup", "你倒下了", 600, 420);
        window.Picture("Skull", Icons.Skull, 112).At(0, 85);
        window.Label("Offer", "看一段视频，就能满血继续战斗！").Size(520, 44).At(0, -5);
        Text noInternet = window.Label("NoInternet", "没有网络连接", Ui.SmallText, Palette.Gold).Size(400, 30).At(0, -45);

        var saveLife = new SaveLifeScript();
        Widget answers = parent.Group("Death Popup Answers").With(saveLife, new Modal { stopsTime = true });

        var watchVideo = new UIButton();
        UIRemoveAdsGameplay popup = ui.removeAds = new UIRemoveAdsGameplay
        {
            saveLife = saveLife,
            watchVideo = watchVideo,
            noInternet = noInternet.GameObject,
        };
        Widget buttons = window.Group("Buttons").Size(520, 66).At(Anchor.Bottom, 0, 54);
        buttons.Button("GiveUp", "放弃", color: Palette.Red).Size(180, 66).OnClick(popup.ClosePopup);
        buttons.Button("WatchVideo", "观看视频", Icons.Video).With(watchVideo);
        buttons.Row();

        return [root.With(popup, new AlsoShows(answers.GameObject)), answers];
    }

    private sealed class AlsoShows(GameObject other) : Component
    {
        protected override void OnEnable() => other.SetActive(true);
    }
}
