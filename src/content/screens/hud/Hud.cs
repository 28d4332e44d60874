/*
 * Assembles the whole in-level canvas, then hands it to ui. Build runs the Add methods in a fixed
 * order, adds the popups and the gun strip, and copies the two lists into gameplay at the very
 * end. During the build, ShownAtFirst and HiddenAtFirst collect each part's starting state, so a
 * part registered after the copy would be missed.
 */
namespace Brimlock.Content;

/// <summary>The in-level canvas. It keeps to the edges of the screen and leaves the middle to the fight.</summary>
public sealed partial class Hud(UIManager ui, UIInformationManager texts, UIInputManager buttons)
{
    private const float Margin = 21;

    private readonly UIGamePlay gameplay = new();
    private readonly List<GameObject> shownAtFirst = [];
    private readonly List<GameObject> hiddenAtFirst = [];

    /// <summary>Each step adds one child: the offer of ammunition is child 9, the two death popups 10 and 12.</summary>
    public void Build(Canvas canvas)
    {
        AddShield(canvas.Group("Shield"));
        AddTouchControls(canvas.Group("Touch Controls"));
        AddReticle(canvas.Group("Reticle"));
        Widget[] readouts =
        [
            AddVitals(canvas.Group("Vitals")),
            AddArms(canvas.Group("Arms")),
            AddStatus(canvas.Group("Status")),
            AddRadar(canvas.Group("Radar")),
            AddBanners(canvas.Group("Banners")),
            AddCorner(canvas.Group("Corner")),
        ];
        AddAmmunitionOffer(canvas);
        HiddenAtFirst(ContinuePopup.Build(canvas, ui));
        gameplay.Pause = HiddenAtFirst(PausePopup.Build(canvas));
        foreach (Widget part in OlderDeathPopup.Build(canvas, ui)) HiddenAtFirst(part);
        // The last readout is the corner group, so the strip lives inside it and is hidden along
        // with it. A readout added after the corner would take the strip over.
        Widget strip = readouts[^1].Group("Gun Strip");
        HiddenAtFirst(GunTrial.Build(canvas, strip, ui.m_GamePlayButtons.Require<CanvasGroup>(), ShownAtFirst));
        ShownAtFirst(strip);

        ui.saveMe.MyNativeAdCtl = canvas.NativeAd("gameplay", 186, 105);
        // The radar ends at 21 + 156 = 177 from the top, so an offset of 198 puts the advert one
        // margin below it.
        ui.saveMe.MyNativeAdCtl.Require<Image>().At(Anchor.TopLeft, Margin, -RadarSide - 2 * Margin);

        // The spread runs the Select at once, which adds the readouts to shownAtFirst before the
        // next line copies that list.
        gameplay.popup = [.. readouts.Select(ShownAtFirst)];
        (gameplay.shownAtFirst, gameplay.hiddenAtFirst) = ([.. shownAtFirst], [.. hiddenAtFirst]);
        (ui.gameplay, ui.m_GamePlayCanvas) = (gameplay, canvas.With(gameplay).GameObject);
    }

    private GameObject ShownAtFirst(Widget part)
    {
        // Records the object without changing its state; HiddenAtFirst also switches its object
        // off straight away.
        shownAtFirst.Add(part.GameObject);
        return part.GameObject;
    }

    private GameObject HiddenAtFirst(Widget part)
    {
        hiddenAtFirst.Add(part.Hidden().GameObject);
        return part.GameObject;
    }
}
