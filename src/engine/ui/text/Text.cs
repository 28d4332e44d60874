using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>Lines of text in a rectangle, with the <c>b</c> and <c>color</c> tags.</summary>
public sealed class Text : Graphic
{
    private readonly TextLayout layout = new();
    private Arrangement arranged;

    public string Value { get; set; } = "";
    public int FontSize { get; set; } = 24;
    public bool Bold { get; set; }
    public bool Wrap { get; set; } = true;
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the letters smaller, down to <see cref="SmallestSize"/>, until the text fits.</summary>
    public bool ShrinkToFit { get; set; }

    public int SmallestSize { get; set; } = 10;

    /// <summary>What it will read later, besides numbers, so that those glyphs are made before they show.</summary>
    public IReadOnlyList<string> LaterValues { get; set; } = [];

    /// <summary>The lines as they stand now; worked out again only after a change.</summary>
    public TextLayout Layout
    {
        get
        {
            int smallest = ShrinkToFit ? SmallestSize : FontSize;
            var wanted = new Arrangement(Value, Rect.LocalRect.Size, FontSize, smallest, Wrap);
            if (wanted != arranged) layout.Arrange(Value, wanted.Box, FontSize, smallest, Wrap);
            arranged = wanted;
            return layout;
        }
    }

    /// <summary>Sets the value from <c>$"..."</c> and allocates only if it differs: safe in every frame.</summary>
    public void Write(ref DefaultInterpolatedStringHandler text)
    {
        if (!text.Text.SequenceEqual(Value)) Value = text.Text.ToString();
        text.Clear();
    }

    internal override void Paint(UiDrawList list, Outline? outline) => Paint(list, outline, Layout);

    /// <summary>Paints other lines in this text's look, in its rectangle.</summary>
    internal void Paint(UiDrawList list, Outline? outline, TextLayout lines)
    {
        var look = new TextLook(Color * Tint, Alignment, Bold);
        if (outline is not null)
        {
            look = look with { OutlineColor = outline.Color, OutlineWidth = outline.Width, Shadow = outline.Shadow };
        }

        list.AddText(Rect.LocalRect, lines, look);
    }

    /// <summary>All that the lines depend on.</summary>
    private readonly record struct Arrangement(string Value, Vector2 Box, int FontSize, int SmallestSize, bool Wrap);
}
