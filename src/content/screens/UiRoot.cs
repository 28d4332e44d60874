namespace Brimlock.Content;

/// <summary>The persistent tree of screens. The rules and the test player find its children by their place.</summary>
public static class UiRoot
{
    // What lies over what. The publisher's overlays, in OverlayOrder, lie over all of these.
    public const int ScopeOrder = -120;
    public const int PainOrder = -50;
    public const int UnderHudOrder = -1;
    public const int HudOrder = 0;
    public const int OverHudOrder = 5;
    public const int MenuOrder = 10;
    public const int PopupOrder = 20;
    public const int LoadingOrder = 100;
    public const int FaderOrder = 110;

    public static readonly Template Template = new("UI Root", Build);

    /// <summary>Each line adds exactly one child and hands its parts to the manager.</summary>
    private static void Build(GameObject root)
    {
        UIManager ui = root.Add(new UIManager());
        UIInformationManager texts = root.Add(new UIInformationManager());
        UIInputManager buttons = root.Add(new UIInputManager());

        new Hud(ui, texts, buttons).Build(Layer(root, "Gameplay", HudOrder));
        MenuScreen.Build(Layer(root, "Menu", MenuOrder), ui);
        Layer(root, "Difficulty", PopupOrder);
        PowerUpOffer.Build(Layer(root, "Power-up", PopupOrder), ui);
        LevelCompleteBanner.Build(Layer(root, "Level Complete", PopupOrder), ui, texts);
        SettingsPanel.Build(Layer(root, "Settings", PopupOrder), ui);
        LoadingScreen.Build(Layer(root, "Loading", LoadingOrder), ui);
        RateUsScreen.Build(Layer(root, "Rate Us", PopupOrder), ui);

        Joystick stick = ui.gameplay.joystick;
        stick.sliderRadius = ui.m_MovementSlider.OnChange(_ => stick.UpdateRadiusFromSlider());
    }

    /// <summary>A canvas under the root, hidden until the rules show it.</summary>
    private static Canvas Layer(GameObject root, string name, int order) =>
        Ui.Canvas(name, order, root.Transform).Hidden();
}
