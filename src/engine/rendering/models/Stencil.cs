namespace Brimlock.Engine;

/// <summary>A small picture printed in the middle of a box's face, one letter a texel.</summary>
/// <param name="rows">The rows from the top, separated by white space. Letters without an ink leave the coat.</param>
public sealed class Stencil(string rows, params (char Letter, Coat Coat)[] inks)
{
    private readonly string[] lines = rows.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The ink at a texel, counted from the lower left of a face of the given size.</summary>
    internal Coat? InkAt(int x, int y, int faceWidth, int faceHeight)
    {
        var row = faceHeight - 1 - y - (faceHeight - lines.Length) / 2;
        var column = x - (faceWidth - lines[0].Length) / 2;
        if (row < 0 || row >= lines.Length || column < 0 || column >= lines[row].Length) return null;

        foreach (var (letter, coat) in inks)
        {
            if (letter == lines[row][column]) return coat;
        }

        return null;
    }
}
