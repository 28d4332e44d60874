namespace Brimlock.Content;

/// <summary>Passes the end of the shield panel's closing animation on to the UI root.</summary>
public sealed class ShieldPanel : Component
{
    public required UIManager ui;

    public void Closed() => ui.DisableInvulnerabilityPanelEvent();
}
