/*
 * Draws a label over a gun and sells the gun for gold on a tap. OnStart reads from the preferences
 * whether it is owned, OnGui draws the price or the owned text each time, and OnTap either buys or
 * plays the failure sound. The object's name is the saved key, so renaming the object loses the
 * purchase, and guns of one name share it.
 */
namespace Brimlock.Game;

/// <summary>A gun with a price over it, bought for gold by tapping it.</summary>
public sealed class BuyGun : Component
{
    private const string OwnedText = "Owned";
    private const int GuiDepth = 2;
    private const int LettersAcrossScreen = 45;
    private const float ShadowOffset = 2;

    public int gunCost;
    public GuiStyle GunNameStyle = new();
    public GuiStyle GunBGStyle = new() { TextColor = Color.Black };
    public float offsetx;
    public float offsety;
    public Vector3 offset;
    public AudioClip? GunClicked;
    public AudioClip? CashRegister;
    public AudioClip? FailSound;
    public bool isPurchased;

    private string gunName = "";
    private string gunInfo = "";

    /// <summary>Read anew each time, so that gold found or spent since the level began counts.</summary>
    private static int goldAmount
    {
        get => Preferences.GetCount(SavedKeys.Currency);
        set => Preferences.SetCount(SavedKeys.Currency, value);
    }

    protected override void OnStart()
    {
        gunName = Name;
        isPurchased = Preferences.GetInt(gunName) > 0;
        gunInfo = isPurchased ? OwnedText : $"{gunCost}";
        // Whole-number division: a screen 1920 wide gives size 42.
        GunNameStyle.FontSize = GunBGStyle.FontSize = Screen.Width / LettersAcrossScreen;
    }

    protected override void OnGui()
    {
        if (Camera.Main is not { } camera) return;
        offset = offset with { X = offsetx, Y = offsety };
        Vector3 point = camera.WorldToScreenPoint(Transform.Position + offset);
        // A negative depth lies behind the camera, where the label would otherwise show mirrored.
        if (point.Z < 0) return;

        Gui.Depth = GuiDepth;
        Gui.BackgroundColor = Color.Clear;
        // The two shadow copies come first so that the text lies over them.
        DrawInfo(point, -ShadowOffset, ShadowOffset, GunBGStyle);
        DrawInfo(point, ShadowOffset, ShadowOffset, GunBGStyle);
        DrawInfo(point, 0, 0, GunNameStyle);
    }

    protected override void OnTap()
    {
        Audio.Play(GunClicked);
        if (isPurchased) return;
        // Gold equal to the price is enough.
        if (goldAmount < gunCost) Audio.Play(FailSound);
        else Buy();
    }

    private void Buy()
    {
        Preferences.SetInt(gunName, 1);
        goldAmount -= gunCost;
        Preferences.Save();
        isPurchased = true;
        gunInfo = OwnedText;
        Audio.Play(CashRegister);
    }

    /// <summary>
    /// Screen points count up from the bottom and labels down from the top, so at height 1080 a Y
    /// of 800 is drawn at 280.
    /// </summary>
    private void DrawInfo(Vector3 point, float right, float down, GuiStyle style) =>
        Gui.Label(new Rect(point.X + right, Screen.Height - point.Y + down, 0, 0), gunInfo, style);
}
