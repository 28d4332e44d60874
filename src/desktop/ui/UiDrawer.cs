using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>Draws the engine's UI list over the finished picture of the world.</summary>
internal sealed class UiDrawer(FontFace font, TextureCache textures) : IDisposable
{
    private readonly GlyphAtlas atlas = new(font);
    private Rect? clip;

    /// <summary>Makes the glyphs ready that the screens of the scenes just loaded may show, on a spare core.</summary>
    public void Warm(IEnumerable<Glyph> glyphs) => atlas.Warm(glyphs);

    public void Draw(UiDrawList list)
    {
        atlas.TakeWarmed();

        // Mirrored and flipped elements show their backs.
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly UiQuad quad in list.Quads)
        {
            ClipTo(quad.Clip);
            if (quad.IsGlyph) DrawGlyph(quad);
            else DrawQuad(quad, quad.Texture is null ? Rlgl.GetTextureIdDefault() : textures.Get(quad.Texture).Id);
        }

        ClipTo(null);
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// A step for each kind of texture that the first screens show, which draws a quad that covers no pixel with it,
    /// so that the driver compiles what the shader needs for it: the blank one, the glyphs, and pictures of which both
    /// sides, neither or only the width are a power of two, which the driver tells apart.
    /// </summary>
    public IEnumerable<Action> WarmUps() =>
    [
        () => WarmUp(Rlgl.GetTextureIdDefault()), () => WarmUp(atlas.TextureId),
        () => WarmUp(textures.Get(new(16, 16)).Id), () => WarmUp(textures.Get(new(3, 3)).Id),
        () => WarmUp(textures.Get(new(2, 3)).Id),
    ];

    public void Dispose() => atlas.Dispose();

    private static void WarmUp(uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        for (int corner = 0; corner < 4; corner++) Rlgl.Vertex2f(0, 0);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }

    private static void DrawQuad(in UiQuad quad, uint texture)
    {
        // Raylib joins consecutive quads of one texture into one draw call.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A);
        foreach (UiVertex corner in (ReadOnlySpan<UiVertex>)[quad.A, quad.B, quad.C, quad.D])
        {
            Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
            Rlgl.Vertex2f(corner.Position.X, Screen.Height - corner.Position.Y);
        }

        Rlgl.End();
    }

    private void DrawGlyph(in UiQuad quad)
    {
        (Rect box, Rect uv) = atlas[quad.Glyph];
        Vector2 pen = quad.A.Position, right = quad.B.Position - pen, up = quad.D.Position - pen;
        DrawQuad(quad with { A = At(0, 0), B = At(1, 0), C = At(1, 1), D = At(0, 1) }, atlas.TextureId);

        UiVertex At(float x, float y) => new(
            pen + right * (box.X + box.Width * x) + up * (box.Y + box.Height * y),
            uv.Min + uv.Size * new Vector2(x, y));
    }

    private void ClipTo(Rect? wanted)
    {
        if (wanted == clip) return;
        clip = wanted;
        Rlgl.DrawRenderBatchActive();
        if (wanted is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Vector2 min = Vector2.Round(area.Min), size = Vector2.Max(Vector2.Zero, Vector2.Round(area.Max) - min);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
