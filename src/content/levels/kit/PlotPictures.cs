namespace Brimlock.Content;

/// <summary>Draws with blocks: signs, clock faces, statues.</summary>
public static class PlotPictures
{
    /// <summary>
    /// Stands a picture on cell (x, y), as seen from the plot's front, and as thick as from one z to the other. Its
    /// rows run from the top down, parted by spaces; a digit picks an ink and a dot leaves its cell alone.
    /// </summary>
    public static Plot Picture(this Plot plot, int x, int y, int nearZ, int farZ, string picture, params Block[] inks)
    {
        string[] rows = picture.Split(' ');
        for (int row = 0; row < rows.Length; row++)
        {
            int height = y + rows.Length - 1 - row;
            for (int column = 0; column < rows[row].Length; column++)
                if (rows[row][column] != '.')
                    plot.Fill(x + column, height, nearZ, x + column, height, farZ, inks[rows[row][column] - '0']);
        }
        return plot;
    }
}
