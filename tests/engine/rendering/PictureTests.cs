/*
 * Checks PNG reading and writing, mipmap averaging and the stacking of atlas tiles, each on small
 * pictures.
 */
namespace Brimlock.Tests;

public sealed class PictureTests
{
    /// <summary>One pixel wide: red above blue.</summary>
    private static readonly byte[] RedAboveBlue = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAACCAIAAAAW4yFwAAAADUlEQVR4nGP4zwAC/wEIAAH/2ZC7NQAAAABJRU5ErkJggg==");

    [Fact]
    public void AFilesTopRowIsTheTexturesLastAndSurvivesWriting()
    {
        Texture texture = Png.Decode(RedAboveBlue)!;

        Assert.Equal([Color.Blue, Color.Red], texture.Pixels);
        Assert.Equal(texture.Pixels, Png.Decode(Png.Encode(texture))!.Pixels);
    }

    /// <summary>
    /// A PNG's signature takes 8 bytes and its header chunk 25, so 12 ends inside the header and 45
    /// after it. Each length must give null, not an exception.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(45)]
    public void AFileCutShortIsNoPicture(int length) => Assert.Null(Png.Decode(RedAboveBlue[..length]));

    [Fact]
    public void HolesDoNotDarkenAMipmap()
    {
        Color32 leaf = new(40, 200, 20), hole = new(0, 0, 0, 0);
        // Colour is weighted by alpha, so clear pixels add nothing to it; a plain mean would give
        // (20, 100, 10). Alpha is the plain mean, 510 / 4 cut to 127.
        Assert.Equal([leaf with { A = 127 }], Mipmaps.Halve([leaf, hole, hole, leaf], 2));
    }

    [Fact]
    public void ATileIsFoundInTheStackByItsCorner()
    {
        const int Tile = Mipmaps.TileSize;
        var atlas = new Texture(4 * Tile, 2 * Tile) { [2 * Tile + 3, Tile + 5] = Color.Red };

        // (0.5, 0.5) is the corner of the tile holding the red pixel, 3 across and 5 up inside it.
        int layer = Mipmaps.TileAt(atlas, new Vector2(0.5f, 0.5f));

        Assert.Equal((Color32)Color.Red, Mipmaps.StackTiles(atlas)[(layer * Tile + 5) * Tile + 3]);
    }
}
