namespace Brimlock.Content;

/// <summary>The pixel flames of muzzle flashes: white at the heart, in the weapon's colour at the edge.</summary>
internal static class MuzzleFlames
{
    private const int Pixels = 21;

    private static readonly Dictionary<int, (Sprite Star, Sprite Jet)> Pictures = [];

    /// <param name="hasJet">Adds a tongue of flame along the barrel to the star that faces the eye.</param>
    public static MuzzleFlash AddTo(GameObject muzzle, int color, float width, bool hasJet)
    {
        (Sprite star, Sprite jet) = PicturesOf(color);
        GameObject flash = muzzle.Child("Muzzle Flash").At(0, 0, 0.04f);
        SpriteRenderer Flame(GameObject owner, Sprite picture, Vector2 size) => owner.Add(new SpriteRenderer
        {
            Sprite = picture,
            Size = size,
            Glow = 0.25f,
            FacesCamera = !hasJet,
            Enabled = false,
        });
        SpriteRenderer Jet(float pitch) => Flame(
            flash.Child("Jet").At(0, 0, width).Turned(pitch, -90), jet, new Vector2(2 * width, 0.6f * width));

        SpriteRenderer front = Flame(flash.Child("Star"), star, new Vector2(width));
        return flash.Add(new MuzzleFlash { flames = hasJet ? [front, Jet(0), Jet(90)] : [front] });
    }

    /// <summary>The flame as it is seen from the front.</summary>
    public static Sprite Star(int color) => PicturesOf(color).Star;

    private static (Sprite Star, Sprite Jet) PicturesOf(int color) =>
        Pictures.GetOrMake(color, () => (Paint(color, StarHeat), Paint(color, JetHeat)));

    private static float StarHeat(Vector2 point)
    {
        float spike = MathF.Pow(MathF.Abs(MathF.Cos(2.5f * MathF.Atan2(point.Y, point.X))), 3);
        return 1 - point.Length() / (0.52f + 0.5f * spike);
    }

    private static float JetHeat(Vector2 point)
    {
        float along = (point.X + 1) / 2;
        float girth = MathF.Sin(MathF.PI * MathF.Sqrt(along));
        return MathF.Min(1 - MathF.Abs(point.Y) / girth, 1 - along);
    }

    /// <param name="heat">1 at the heart and 0 at the edge, for points from -1 to 1.</param>
    private static Sprite Paint(int color, Func<Vector2, float> heat)
    {
        Color edge = Color.Hex(color);
        Color glow = new(MathF.Sqrt(edge.R), MathF.Pow(edge.G, 0.25f), MathF.Sqrt(edge.B));
        return new Sprite(Texture.Paint(Pixels, Pixels, (x, y) =>
            heat(new Vector2(x + 0.5f, y + 0.5f) * 2 / Pixels - Vector2.One) switch
            {
                > 0.55f => Color.White,
                > 0.28f => glow,
                > 0 => edge,
                _ => edge with { A = 0 },
            }));
    }
}
