/*
 * Builds a canvas for each kind of ad and hands it to PluginStage, which stores it by slot and
 * destroys it. The panels don't close themselves: a video or interstitial runs the callback it was
 * given, and the stage then removes the canvas and queues the reply. Those two share FullScreen,
 * which also holds a level's time; banners and native ads leave time running and take no callback.
 */
using Brimlock.Game;

namespace Brimlock.Desktop;

/// <summary>The plain, labelled panels that show where an ad would.</summary>
internal static class AdPanels
{
    private const string Disclaimer = "本地演示，不含真实广告";

    public static Canvas Video(Slot slot, Action finished)
    {
        Canvas canvas = Ui.Canvas("VideoAd", OverlayOrder.Video);
        // With no back handler, the countdown is the only thing here that calls finished.
        Image window = FullScreen(canvas, "激励视频", slot, Icons.Video, onBack: null);
        Slider bar = window.Bar("Progress", Palette.Green).Size(520, 27).At(Anchor.Bottom, 0, 42);
        Text label = window.Label("Countdown", "", Ui.LargeText, Palette.Gold).Size(520, 50).At(Anchor.Bottom, 0, 78);
        return canvas.With(new VideoCountdown { bar = bar, label = label, finished = finished });
    }

    public static Canvas Interstitial(Slot slot, Action closed)
    {
        Canvas canvas = Ui.Canvas("InterstitialAd", OverlayOrder.Interstitial);
        // The back action and the button below share one callback, so either way out ends the ad
        // alike.
        Image window = FullScreen(canvas, slot.Code == ADsID.KaiPing ? "开屏广告" : "插屏广告", slot, Icons.Gift, closed);
        window.Button("CloseAd", "关闭广告", Icons.Close, Palette.Red).At(Anchor.Bottom, 0, 45).OnClick(closed);
        return canvas;
    }

    public static Canvas Banner(Slot slot)
    {
        Canvas canvas = Ui.Canvas("BannerAd", OverlayOrder.Banner);
        // Every banner code but OpenBannerTop goes to the bottom edge.
        Anchor edge = slot.Code == ADsID.OpenBannerTop ? Anchor.Top : Anchor.Bottom;
        canvas.Skin("Banner", Skins.Panel(Palette.Purple)).Size(420, 48).At(edge, 0, 0)
            .Label("Text", $"横幅广告 · {Caption(slot)} · 本地演示", Ui.SmallText).Fill(12, 0, 12, 4).OneLine();
        return canvas;
    }

    public static Canvas Native(Slot slot, PosJson place, ButtonPosJson? button)
    {
        Canvas canvas = Ui.Canvas("NativeAd", OverlayOrder.Native);
        canvas.Skin("Native", Skins.Panel(Palette.Purple))
            .Over(new Rect(place.x, place.y, place.width, place.height), place.alpha)
            .Label("Text", $"原生广告\n{Caption(slot)}\n本地演示", Ui.SmallText).Fill(12);
        // The button is null when the game sent NoArgument for it.
        if (button is not null)
        {
            canvas.Picture("NativeInfo", Icons.Info)
                .Over(new Rect(button.btn_x, button.btn_y, button.btn_width, button.btn_height), button.btn_alpha);
        }

        return canvas;
    }

    private static string Caption(Slot slot) => $"广告位 {slot.Code}";

    private static Image FullScreen(Canvas canvas, string title, Slot slot, Sprite icon, Action? onBack)
    {
        canvas.Backdrop("Shade", Palette.Dimmer);
        (_, Image window) = canvas.Popup("Popup", title, 680, 480);
        // TimeHold lives on this canvas, so deactivating the canvas on closing gives the level its
        // time back.
        Overlay.Cover(canvas, onBack).With(new TimeHold());

        Image screen = window.Well("Screen", 580, 258).At(Anchor.Top, 0, -72);
        screen.Picture("Picture", icon, 128).At(0, 45);
        screen.Label("Slot", Caption(slot)).Size(520, 40).At(0, -50);
        screen.Label("Disclaimer", Disclaimer, Ui.SmallText, Palette.Sky).Size(520, 32).At(0, -90);
        return window;
    }

    /// <summary>Lays it over a rectangle given in pixels from the top left of the screen.</summary>
    private static Image Over(this Image image, Rect pixels, float alpha)
    {
        // Pixels become canvas units, and y changes sign because offsets count upward. At a scale
        // of 2, a 300 by 200 rectangle at (100, 40) becomes 150 by 100 at (50, -20).
        Vector2 corner = pixels.Min / Canvas.ScreenScale, size = pixels.Size / Canvas.ScreenScale;
        image.With(new CanvasGroup { Alpha = alpha });
        return image.Size(size.X, size.Y).At(Anchor.TopLeft, corner.X, -corner.Y);
    }
}
