using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>A frame's UI as a flat list of quads, from the bottom to the top.</summary>
public sealed partial class UiDrawList
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<UiQuad> quads = [];

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Applies to all that is added next.</summary>
    internal UiPlacement Placement { get; set; }

    /// <summary>The largest rectangle of a shape's proportions that fits in the middle of an area.</summary>
    internal static Rect Fitted(Rect area, Vector2 shape)
    {
        Vector2 size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, size);
    }

    internal void Clear() => quads.Clear();

    internal void Append(ReadOnlySpan<UiQuad> others) => quads.AddRange(others);

    internal void AddTexture(Rect area, Texture? texture, Color color) => AddBox(area, WholeTexture, texture, color);

    /// <summary>Adds a sprite stretched over an area, of which only <paramref name="shown"/> appears.</summary>
    internal void AddSprite(Rect area, Sprite? sprite, Color color, float borderScale, Rect shown)
    {
        Rect uv = UvOf(sprite);
        Vector4 border = sprite?.Border ?? Vector4.Zero;
        Vector2 texel = sprite is null ? Vector2.Zero : uv.Size / sprite.Region.Size;
        Vector2 low = new(border.X, border.Y), high = new(border.Z, border.W);

        // A whole number of screen pixels to each border pixel keeps the bevels even.
        float unit = MathF.Max(1, MathF.Round(borderScale * Placement.Scale)) / Placement.Scale;
        Vector2 scale = Vector2.Min(new Vector2(unit), area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect slice = Slice(cuts, column, row), part = slice.Intersection(shown);
                if (part.Width <= 0 || part.Height <= 0) continue;
                Rect sliceUv = Slice(uvCuts, column, row);
                Vector2 uvPerUnit = sliceUv.Size / slice.Size;
                var partUv = new Rect(sliceUv.Min + (part.Min - slice.Min) * uvPerUnit, part.Size * uvPerUnit);
                AddBox(part, partUv, sprite?.Texture, color);
            }
        }
    }

    /// <summary>Adds the share of a sprite that a clock's hand sweeps from twelve o'clock.</summary>
    internal void AddPie(Rect area, Sprite? sprite, Color color, float share)
    {
        const int Octants = 8;
        Rect uv = UvOf(sprite);
        for (int octant = 0; octant < share * Octants; octant++)
        {
            UiVertex center = At(new Vector2(0.5f));
            UiVertex from = At(OnEdge((float)octant / Octants));
            UiVertex to = At(OnEdge(MathF.Min(share, (octant + 1f) / Octants)));
            Add(new UiQuad { A = center, B = to, C = from, D = center, Texture = sprite?.Texture }, color);
        }

        UiVertex At(Vector2 fraction) =>
            new(Vector2.Transform(area.Min + area.Size * fraction, Placement.ToScreen), uv.Min + uv.Size * fraction);

        static Vector2 OnEdge(float turn)
        {
            (float x, float y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))) + new Vector2(0.5f);
        }
    }

    internal void AddFrame(Rect inside, float width, Color color)
    {
        var across = new Rect(inside.X - width, inside.Y - width, inside.Width + 2 * width, width);
        var upright = new Rect(inside.X - width, inside.Y, width, inside.Height);
        AddTexture(across, null, color);
        AddTexture(across with { Y = inside.Max.Y }, null, color);
        AddTexture(upright, null, color);
        AddTexture(upright with { X = inside.Max.X }, null, color);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    private static Rect UvOf(Sprite? sprite) => sprite?.Uv ?? WholeTexture;

    private void AddBox(Rect area, Rect uv, Texture? texture, Color color)
    {
        Add(new UiQuad { A = At(0, 0), B = At(1, 0), C = At(1, 1), D = At(0, 1), Texture = texture }, color);

        UiVertex At(float x, float y) =>
            new(ToPixel(area.Min + area.Size * new Vector2(x, y)), uv.Min + uv.Size * new Vector2(x, y));
    }

    /// <summary>Upright things land on whole pixels, to stay sharp.</summary>
    private Vector2 ToPixel(Vector2 local)
    {
        // The nudge keeps two edges that meet on a half pixel from being rounded apart.
        const float Nudge = 0.013f;
        Vector2 point = Vector2.Transform(local, Placement.ToScreen);
        return Placement.IsUpright ? Vector2.Round(point + new Vector2(Nudge)) : point;
    }

    private void Add(UiQuad quad, Color color)
    {
        quad.Color = color with { A = color.A * Placement.Alpha };
        quad.Clip = Placement.Clip;
        if (quad.Color.A > 0) quads.Add(quad);
    }
}
