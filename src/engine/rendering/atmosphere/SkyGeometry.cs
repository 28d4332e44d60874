/*
 * Fills a batch from back to front: the dome first, then the sun or the stars and moon, then the
 * clouds, so that later quads paint over earlier ones. One seeded Scatter is passed from the stars
 * on to the clouds, so an extra draw from it moves everything placed afterwards. Dome corners and
 * the middles of sun, moon and stars lie about 1 from the origin, as only their direction matters,
 * while clouds are built in metres.
 */
namespace Brimlock.Engine;

/// <summary>
/// Builds a climate's sky around the origin, in painting order. A corner's alpha says how much its colour replaces
/// the sky's gradient. A cloud's corners carry its place in the cloud field as their UV, and tile 1.
/// </summary>
public static class SkyGeometry
{
    /// <summary>The side of the square, in metres, after which the clouds repeat.</summary>
    public const float CloudField = 1100;

    /// <summary>In metres a second.</summary>
    public const float CloudDrift = 2.2f;

    private const int DomeSectors = 20, Stars = 320, CloudCellsAcross = 11, CloudColumns = 4;
    private const float CloudHeight = 95, CloudThickness = 7, CloudBlock = 12;

    /// <summary>
    /// Degrees above the horizon, rising from straight down to straight up so that the dome closes.
    /// Twelve rings bound eleven bands, the narrowest just above the horizon.
    /// </summary>
    private static readonly float[] DomeRingDegrees = [-90, -30, 1.7f, 6, 12, 20, 29, 39, 50, 62, 76, 90];

    public static void Build(Climate climate, GeometryBatch batch)
    {
        // The fixed seed gives a climate the same sky on each build.
        var scatter = new Scatter(7);
        AddDome(batch);
        if (climate.IsNight) AddNightSky(batch, climate.SunDirection, scatter);
        else AddSun(batch, climate.SunDirection);
        AddClouds(batch, climate, scatter);
    }

    private static void AddDome(GeometryBatch batch)
    {
        for (int ring = 1; ring < DomeRingDegrees.Length; ring++)
        {
            for (int sector = 0; sector < DomeSectors; sector++)
            {
                Span<Vertex> corners = batch.Append(4, [0, 1, 2, 0, 2, 3]);
                corners[0] = OnDome(ring - 1, sector);
                corners[1] = OnDome(ring, sector);
                corners[2] = OnDome(ring, sector + 1);
                corners[3] = OnDome(ring - 1, sector + 1);
            }
        }
    }

    /// <summary>
    /// The sine of the ring's angle is the height and its cosine the radius, which puts the corner
    /// at distance 1. The remainder makes sector 20 land exactly on sector 0, so no seam opens.
    /// </summary>
    private static Vertex OnDome(int ring, int sector)
    {
        (float height, float radius) = MathF.SinCos(float.DegreesToRadians(DomeRingDegrees[ring]));
        (float x, float z) = MathF.SinCos(sector % DomeSectors * MathF.Tau / DomeSectors);
        return new Vertex { Position = new Vector3(x * radius, height, z * radius) };
    }

    private static void AddSun(GeometryBatch batch, Vector3 direction)
    {
        // The largest and faintest square goes first, so the smaller ones paint over it and leave
        // a glow around the disc.
        AddSquare(batch, direction, 0.115f, new Color(1, 0.95f, 0.7f, 0.16f));
        AddSquare(batch, direction, 0.088f, new Color(1, 0.93f, 0.6f, 0.5f));
        AddSquare(batch, direction, 0.066f, new Color(1, 1, 0.9f));
    }

    private static void AddNightSky(GeometryBatch batch, Vector3 moon, Scatter scatter)
    {
        for (int i = 0; i < Stars; i++)
        {
            Vector3 direction = scatter.InCone(Vector3.Up, 84);
            // Stars fade towards the horizon: a height of 1/3 or more keeps full brightness, while
            // 0.1 leaves 0.3 of it.
            float brightness = scatter.Between((0.35f, 1)) * MathF.Min(1, direction.Y * 3);
            AddSquare(batch, direction, scatter.Between((0.0014f, 0.003f)), new Color(1, 1, 0.92f, brightness));
        }

        var crater = new Color(0.72f, 0.77f, 0.88f);
        AddSquare(batch, moon, 0.075f, new Color(0.7f, 0.8f, 1, 0.14f));
        AddSquare(batch, moon, 0.055f, new Color(0.93f, 0.95f, 1));
        AddSquare(batch, moon, 0.014f, crater, new Vector2(-0.022f, 0.02f));
        AddSquare(batch, moon, 0.009f, crater, new Vector2(0.026f, -0.004f));
        AddSquare(batch, moon, 0.007f, crater, new Vector2(-0.006f, -0.032f));
    }

    private static void AddSquare(
        GeometryBatch batch, Vector3 direction, float half, Color color, Vector2 shift = default)
    {
        Vector3 right = Vector3.Cross(Vector3.Up, direction);
        // Straight up or down the cross product is zero and can't be normalised, so any level axis
        // will do.
        right = right == Vector3.Zero ? Vector3.Right : Vector3.Normalize(right);
        Vector3 up = Vector3.Cross(direction, right);
        batch.AddQuad(
            direction + right * shift.X + up * shift.Y, right * half, up * half, new QuadPaint(default, color));
    }

    private static void AddClouds(GeometryBatch batch, Climate climate, Scatter scatter)
    {
        var slabs = new List<(Vector2 Place, Vector3 Center, Vector3 Half)>();
        for (int cell = 0; cell < CloudCellsAcross * CloudCellsAcross; cell++)
        {
            // A skipped cell takes one number and a filled one several, so changing the cover also
            // rearranges the clouds that follow.
            if (scatter.Between((0, 1)) >= climate.CloudCover) continue;

            (int row, int column) = Math.DivRem(cell, CloudCellsAcross);
            var place = new Vector2(column + scatter.Between((0, 0.45f)), row + scatter.Between((0, 0.45f)));
            int columns = (int)scatter.Between((2, CloudColumns + 1));
            for (int i = 0; i < columns; i++)
            {
                float length = MathF.Round(scatter.Between((1.5f, 5))), shift = MathF.Round(scatter.Between((-1, 1)));
                // Slabs are centred on the cloud's own origin, and the place is kept apart in
                // metres, 100 to a cell. Four columns sit at Z -24, -12, 0 and 12, each 12 deep,
                // so neighbours touch.
                slabs.Add((
                    place * (CloudField / CloudCellsAcross),
                    new Vector3(shift * CloudBlock, CloudHeight, (i - columns / 2f) * CloudBlock),
                    new Vector3(length * CloudBlock, CloudThickness, CloudBlock) / 2));
            }
        }

        // Seen from below, no side is ever in front of an underside, so this order needs no depth buffer.
        AddFaces(Vector3.Right, Vector3.Forward, Vector3.Up, 0.97f);
        AddFaces(-Vector3.Right, -Vector3.Forward, Vector3.Up, 0.97f);
        AddFaces(Vector3.Forward, -Vector3.Right, Vector3.Up, 1);
        AddFaces(-Vector3.Forward, Vector3.Right, Vector3.Up, 1);
        AddFaces(-Vector3.Up, Vector3.Right, -Vector3.Forward, 0.82f);

        void AddFaces(Vector3 normal, Vector3 right, Vector3 up, float strength)
        {
            Color color = climate.CloudColor * new Color(1, 1, 1, strength);
            foreach ((Vector2 place, Vector3 center, Vector3 half) in slabs)
            {
                // The rectangle has no size, so all four corners carry the same place and the
                // cloud moves as one piece.
                var paint = new QuadPaint(new Rect(place.X, place.Y, 0, 0), color) { Tile = 1 };
                batch.AddQuad(center + normal * half, right * half, up * half, paint);
            }
        }
    }
}
