/*
 * Paints each badge pixel by pixel from a small built-in lettering. Draw centres the text and
 * picks the ground colour, then asks IsLetter for each pixel whether a sign covers it.
 */
namespace Brimlock.Content;

/// <summary>The age-rating badges: the least age and a plus, on the colour of that age.</summary>
public static class AgePictures
{
    private const int Width = 19;
    private const int Height = 13;
    private const int SignWidth = 4;
    private const int SignBottom = 4;
    private const string Signs = "12368+";

    /// <summary>
    /// Signs are three columns wide plus a blank one, in the order of Signs, so a sign starts at
    /// its index times four.
    /// </summary>
    private static readonly PixelRows Lettering = new("""
        .w..www.www.www.www.....
        ww....w...w.w...w.w..w..
        .w..www..ww.www.www.www.
        .w..w.....w.w.w.w.w..w..
        www.www.www.www.www.....
        """);

    public static IReadOnlyList<int> Ages { get; } = [3, 8, 12, 16, 18];

    public static Texture Draw(int age)
    {
        string text = $"{age}+";
        // The +1 discounts the last sign's blank column: "12+" gives (19 - 12 + 1) / 2 = 4, "3+"
        // gives 6.
        int left = (Width - text.Length * SignWidth + 1) / 2;
        Color ground = age switch
        {
            < 12 => Palette.Green,
            < 16 => Palette.Blue,
            < 18 => Palette.Orange,
            _ => Palette.Red,
        };
        return Texture.Paint(Width, Height, (x, y) =>
        {
            if (x is 0 or Width - 1 || y is 0 or Height - 1) return Palette.Ink;
            if (IsLetter(text, x - left, y - SignBottom)) return Palette.White;
            // A pixel just below a letter is darkened as its shadow, as is the row above the
            // bottom border.
            return y == 1 || IsLetter(text, x - left, y - SignBottom + 1) ? Palette.Shaded(ground, 0.35f) : ground;
        });
    }

    /// <summary>
    /// Digits of a new age must be in Signs, or IndexOf yields -1 and a negative column.
    /// </summary>
    private static bool IsLetter(string text, int x, int y) =>
        x >= 0 && x < text.Length * SignWidth
        && Lettering[Signs.IndexOf(text[x / SignWidth]) * SignWidth + x % SignWidth, y] != PixelRows.Clear;
}
