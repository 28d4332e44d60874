namespace Brimlock.Engine;

/// <summary>A small picture printed in the middle of a box's face, one letter a texel.</summary>
/// <param name="rows">The rows from the top, separated by white space. Letters without an ink leave the coat.</param>
public sealed class Stencil(string rows, params (char Letter, Coat Coat)[] inks)
{
    private readonly PixelRows letters = new(rows);

    /// <summary>The ink at a texel, counted from the lower left of a face of the given size.</summary>
    internal Coat? InkAt(int x, int y, int faceWidth, int faceHeight)
    {
        int left = (faceWidth - letters.Width) / 2, top = faceHeight - (faceHeight - letters.Height) / 2;
        char printed = letters[x - left, y - top + letters.Height];
        foreach ((char letter, Coat coat) in inks)
        {
            if (letter == printed) return coat;
        }
        return null;
    }
}
