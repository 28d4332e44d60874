namespace Brimlock.Content;

/// <summary>The words on a panel of the comic.</summary>
public static class Lettering
{
    private const int LetterSize = 24;
    private const float Ink = 3;

    /// <summary>An empty box at the foot of the panel, wide enough for the text.</summary>
    public static void CaptionBox(this Widget panel, string text) =>
        panel.Box("Caption", "", text.Length, Palette.Lit(Palette.Gold, 0.55f)).At(Anchor.BottomLeft, 12, 12);

    /// <summary>A balloon whose tail steps down to the left.</summary>
    public static void Speech(this Widget panel, string text, float x, float y)
    {
        Image balloon = panel.Box("Speech", text, text.Length, Palette.White).At(x, y);
        for (int step = 0; step < 3; step++)
        {
            float width = 27 - 7 * step, left = 30 - 4 * step, bottom = -6 - 6 * step;
            balloon.Backdrop("Tail", Palette.Ink).Size(width, 6).At(Anchor.BottomLeft, left, bottom);
            balloon.Backdrop("Tail", Palette.White).Size(width - 2 * Ink, 6)
                .At(Anchor.BottomLeft, left + Ink, bottom + Ink);
        }
    }

    public static void Noise(this Widget panel, string text, float x, float y) =>
        panel.Label("Noise", text, 84, Palette.Gold).Size(270, 120).At(x, y).OneLine().Tilted(10).With(new PopIn());

    private static Image Box(this Widget panel, string name, string text, int letters, Color paper)
    {
        Image box = panel.Backdrop(name, Palette.Ink).Size(LetterSize * (letters + 1), 46);
        box.Backdrop("Paper", paper).Fill(Ink);
        box.Paragraph("Text", text, LetterSize, Palette.Ink).Aligned(Anchor.Center).OneLine().Bold = true;
        return box;
    }
}
