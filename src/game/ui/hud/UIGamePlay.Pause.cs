namespace Brimlock.Game;

// Every way into the pause leads through here, and only the popup stops time, so the two can't fall out of step.
public sealed partial class UIGamePlay
{
    private bool hadFocus;

    /// <summary>Opens the pause popup, unless another screen is up or a scene is on its way.</summary>
    public void OpenPause()
    {
        if (!Modal.IsAnyShown && !Scenes.IsLoading) Pause.SetActive(true);
    }

    protected override void OnFrame()
    {
        bool lostFocus = hadFocus && !Application.HasFocus;
        hadFocus = Application.HasFocus;
        if (lostFocus || Input.WasPressed(Buttons.Pause)) OpenPause();
    }
}
