/*
 * Builds a popup with a record panel, two rows of buttons and a banner strip. The record's widgets
 * go to a Demo, and the buttons call that Demo, an ExampleScript or the ads manager. The
 * components are created first so that handlers can be bound to them, and they are attached to the
 * root together at the end. The root comes back hidden, so ShowChannel is left to run when it is
 * first shown.
 */
namespace Brimlock.Content;

/// <summary>For development: the channel's record and a button for each kind of ad, over a banner.</summary>
public static class PublisherSamples
{
    /// <summary>Returns the root, hidden; activate it to open the screen.</summary>
    public static Widget Build(Widget parent)
    {
        // The popup is kept whole as well as taken apart, because Closable is called on the popup
        // itself.
        Popup popup = parent.Popup("Publisher Samples", "发行示例", 900, 500);
        (Image root, Image window) = popup;
        popup.Closable();

        Demo demo = AddRecord(window.Well("Record", 804, 222).At(Anchor.Top, 0, -66));
        var standby = new ExampleScript();
        AddButtons(window, 135, ("Channel", "渠道信息", demo.ShowChannel), ("Video", "激励视频", demo.ShowVideo),
            ("Interstitial", "插屏广告", demo.ShowInterstitial), ("Native Ad", "原生广告", demo.ShowNative));
        // The two lambdas look up the ads manager when pressed, so it isn't needed while the
        // screen is being built.
        AddButtons(window, 54, ("Standby Video", "备用视频", standby.ShowAd),
            ("Standby Interstitial", "备用插屏", standby.ShowInterstitialAd),
            ("Close Native", "关闭原生", () => MyAdsManager.Instance.CloseNativeAd()),
            ("Banner Side", "横幅换边", () => MyAdsManager.Instance.ChangeBannerState()));

        Image strip = root.Plate("Zoom Banner", 420, 48).At(Anchor.Bottom, 0, 54);
        strip.Label("Text", "瞄准时缩小的横幅", Ui.SmallText);
        // The zoom position is read from the strip after it has been placed, so zooming is set to
        // shrink it to 0.6 without moving it elsewhere.
        var zoomLayout = new BannerController
        {
            banner = strip.Rect,
            zoomScale = new Vector3(0.6f),
            zoomPosition = strip.Rect.LocalPosition,
        };
        return root.With(demo, standby, zoomLayout, new BannerCtrl(), new WhenFirstShown(demo.ShowChannel));
    }

    private static Demo AddRecord(Widget well) => new()
    {
        logo = well.Picture("Logo", Icons.Question, 96).At(Anchor.TopLeft, 18, -18),
        agePicture = well.Picture("Age", Icons.Question, 76).At(Anchor.BottomLeft, 28, 15),
        gameName = Line(well, "Game", -15, 42),
        rightsNotice = Line(well, "Rights", -57, 75),
        ageNotice = Line(well, "Age Notice", -141, 66),
        nativePlaceholder = well.Plate("Native Place", 234, 186).At(Anchor.Right, -18, 0).GameObject,
    };

    private static Text Line(Widget well, string name, float y, float height) =>
        well.Paragraph(name, "").Size(402, height).At(Anchor.TopLeft, 135, y);

    /// <summary>
    /// Four buttons and their gaps take 4 * 189 + 3 * 15 = 801 of the row's 804, so a fifth would
    /// not fit.
    /// </summary>
    private static void AddButtons(Widget window, float y, params (string Name, string Text, Action Act)[] buttons)
    {
        Widget row = window.Group("Buttons").Size(804, 66).At(Anchor.Bottom, 0, y);
        foreach ((string name, string text, Action act) in buttons)
            row.Button(name, text, color: Palette.Blue).Size(189, 66).OnClick(act);
        row.Row(15);
    }
}
