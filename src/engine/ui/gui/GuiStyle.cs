namespace Brimlock.Engine;

/// <summary>How the immediate-mode <see cref="Gui"/> draws a text and what it puts behind it.</summary>
public sealed record GuiStyle
{
    /// <summary>In screen pixels.</summary>
    public int FontSize { get; set; } = 16;

    public Color TextColor { get; set; } = Color.White;
    public Anchor Alignment { get; set; } = Anchor.TopLeft;
    public bool Bold { get; set; }
    public bool Wrap { get; set; }
    public Texture? Background { get; set; }

    /// <summary>The width of the edge around the letters.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
}
