namespace Brimlock.Engine;

/// <summary>Something drawn in its rectangle.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>, for fades.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer hits it, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Multiplies the colour without changing it; a control shows its state this way.</summary>
    public Color Tint { get; set; } = Color.White;

    internal abstract void Paint(UiDrawList list, Outline? outline);
}
