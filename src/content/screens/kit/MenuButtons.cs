namespace Brimlock.Content;

/// <summary>Ways in and out of the menus' panels.</summary>
public static class MenuButtons
{
    public static Button Opens(this Button button, GameObject panel) => button.OnClick(() => panel.SetActive(true));

    /// <summary>Acts on a click and on a key, which does nothing while a popup lies over the screen.</summary>
    public static Button Answering(this Button button, Key key, Action action) =>
        button.OnClick(action).With(new Hotkey(key, action));

    /// <summary>Not through the plugin: the player must be able to read the policy without one.</summary>
    public static Button OpensPolicy(this Button button) => button.OnClick(PrivacyScreen.Show);

    /// <summary>Gives a popup its close button and Esc, hides it, and returns what to switch on.</summary>
    public static GameObject Closable(this Popup popup)
    {
        popup.Window.CloseButton().OnClick(() => popup.Root.Hidden());
        return Overlay.Cover(popup.Root, () => popup.Root.Hidden()).Hidden().GameObject;
    }
}
