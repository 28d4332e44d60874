namespace Brimlock.Engine;

/// <summary>Packs face patches into the smallest square skin that holds them.</summary>
internal sealed class SkinAtlas
{
    private const int SmallestSize = 64;

    /// <summary>Keeps a face's edge from sampling its neighbour, in texels.</summary>
    private const float Inset = 0.02f;

    private readonly Dictionary<FacePatch, (int X, int Y)> places = [];
    private readonly int size = SmallestSize;

    public SkinAtlas(IEnumerable<FacePatch> patches)
    {
        var tallestFirst = patches.Distinct().OrderByDescending(patch => patch.Height).ToList();
        while (!TryPack(tallestFirst)) size *= 2;
        Texture = new Texture(size, size);
        Paint(Texture.Pixels);
    }

    public Texture Texture { get; }

    /// <summary>The texture coordinate of a point of a patch, given in 0..1 from its lower left.</summary>
    public Vector2 Locate(FacePatch patch, Vector2 point)
    {
        (int x, int y) = places[patch];
        var extent = new Vector2(patch.Width - 2 * Inset, patch.Height - 2 * Inset);
        return (new Vector2(x + Inset, y + Inset) + point * extent) / size;
    }

    private bool TryPack(List<FacePatch> tallestFirst)
    {
        int x = 0, shelfBottom = 0, shelfTop = 0;
        foreach (FacePatch patch in tallestFirst)
        {
            if (x + patch.Width > size) (x, shelfBottom) = (0, shelfTop);
            shelfTop = Math.Max(shelfTop, shelfBottom + patch.Height);
            if (patch.Width > size || shelfTop > size) return false;
            places[patch] = (x, shelfBottom);
            x += patch.Width;
        }

        return true;
    }

    private void Paint(Color32[] pixels)
    {
        var painted = new List<Color32>();
        foreach ((FacePatch patch, (int X, int Y) place) in places)
        {
            for (int i = 0; i < patch.Width * patch.Height; i++)
            {
                (int y, int x) = Math.DivRem(i, patch.Width);
                painted.Add(pixels[(place.Y + y) * size + place.X + x] = patch.ColorAt(x, y));
            }
        }

        // Debris takes its colour from anywhere on a skin, so the gaps repeat the model's own colours.
        for (int i = 0; i < pixels.Length && painted.Count > 0; i++)
        {
            if (pixels[i].A == 0) pixels[i] = painted[(int)(i * 7919L % painted.Count)];
        }
    }
}
