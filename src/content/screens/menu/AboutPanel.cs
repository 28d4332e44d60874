/*
 * Builds the popup with the logo, version, notice and privacy controls, and returns its closable
 * object for the caller to open. An About component on the popup's root receives the objects it
 * works on and answers the two buttons. Consent is shared with the main menu through the toggle
 * passed in.
 */
namespace Brimlock.Content;

/// <summary>The about panel: the game, its version, the publisher's notice and the privacy choices.</summary>
public static class AboutPanel
{
    public static GameObject Build(Widget parent, Toggle menuConsent)
    {
        Popup popup = parent.Popup("About Panel", "关于", 720, 504);
        Image window = popup.Window;
        Vector2 logo = Logos.Game.Region.Size * 1.5f;
        window.Picture("Logo", Logos.Game).Size(logo.X, logo.Y).At(0, 144);
        window.Label("Version", $"版本 {Application.Version}  ·  {StudioSettings.Instance.Name}", 22, Palette.Sky)
            .Size(600, 36).At(0, 76);

        Image well = window.Well("Notice", 612, 156).At(0, -30);
        well.Label("Blurb", "打败敌人，收集方块，打造你的武器库。\n三个章节、十八个关卡在等你！", 24, Palette.Cream)
            .Size(580, 72).At(Anchor.Top, 0, -12);
        Text rights = well.Paragraph("Rights", "", 18, Palette.Silver).Aligned(Anchor.Center).Fill(12, 84, 12, 9);

        // Starts from the menu toggle's present value, since the handlers below only carry later
        // changes.
        Toggle consent = window.Toggle("About Consent", "我同意", menuConsent.IsOn)
            .Size(180, 48).At(Anchor.BottomLeft, 54, 57);
        // The toggles are tied both ways, so neither panel shows an outdated choice. Nothing is
        // saved here: MenuScreen stores the consent in its handler on the menu's toggle.
        consent.OnChange(agreed => menuConsent.IsOn = agreed);
        menuConsent.OnChange(agreed => consent.IsOn = agreed);

        Button privacy = window.Button("About Policy", "隐私政策", Icons.Shield, Palette.Blue).At(Anchor.Bottom, 0, 48);
        Button more = window.IconButton("More Games", Icons.Plus, Palette.Orange, 66).At(Anchor.BottomRight, -54, 48);
        About about = popup.Root.GameObject.Add(new About
        {
            gdjc = more.GameObject,
            yszc = privacy.GameObject,
            yszcToggle = consent.GameObject,
            rz = rights,
        });
        privacy.OnClick(about.gy);
        more.OnClick(about.gdjcFun);
        return popup.Closable();
    }
}
