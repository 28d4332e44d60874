namespace Brimlock.Engine;

public abstract partial class Component
{
    /// <summary>Once a frame, after all other frame work: draw with <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    /// <summary>A collider on this object was clicked or tapped, with no UI in the way.</summary>
    protected virtual void OnTap() { }

    internal void Tap()
    {
        if (IsRunning) Guard(static self => self.OnTap());
    }

    private void DrawGui()
    {
        GuiLayer layer = UiSystem.Current.Gui;
        layer.EndPass();
        OnGui();
        layer.EndPass();
    }
}
