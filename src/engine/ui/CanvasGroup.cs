namespace Brimlock.Engine;

/// <summary>Fades, disables or lets the pointer through everything under its object.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
