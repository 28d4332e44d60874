using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Brimlock.Desktop;

/// <summary>Draws what the cameras see with OpenGL, and leaves its state as the window library expects it.</summary>
internal sealed unsafe class SceneDrawer : IGraphics, IDisposable
{
    private readonly TextureCache textures;
    private readonly DrawList list = new();
    private readonly SurfaceDrawer surfaces;
    private readonly SkyDrawer sky = new();
    private readonly Action<DrawPass> drawListed;

    /// <summary>The game may draw off screen in its own frame, while the shader warm-up holds the context.</summary>
    private readonly Action takeContextBack;
    private int level;

    public SceneDrawer(TextureCache textures, Action takeContextBack)
    {
        (this.textures, this.takeContextBack) = (textures, takeContextBack);
        surfaces = new SurfaceDrawer(textures);
        drawListed = pass => surfaces.Draw(list, pass);
    }

    /// <summary>Fills the window with the pictures of the cameras that draw to the screen.</summary>
    public void Draw()
    {
        textures.FreeOrphans();
        surfaces.Meshes.FreeOrphans();
        Begin();
        if (level != Stage.Current.LevelsUnloaded) EnterLevel();
        Stage.Current.SortCameras();
        foreach (Camera camera in Stage.Current.Cameras)
        {
            if (camera.TargetTexture is { } target) DrawInto(target, camera);
        }
        Rlgl.DisableFramebuffer();
        DrawScreenCameras(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        End();
    }

    public void Render(Camera camera)
    {
        takeContextBack();
        Begin();
        DrawInto(camera.TargetTexture!, camera);
        End();
    }

    /// <summary>
    /// A step for each surface of the first screens and one for the sky, each of which draws nothing with the shader,
    /// in the state that its pass sets.
    /// </summary>
    public IEnumerable<Action> WarmUps()
    {
        for (int surface = 0; surface < SurfaceDrawer.FirstSurfaceCount; surface++)
        {
            int each = surface;
            yield return () => WarmUp(pass => surfaces.WarmUp(pass, each), skyClimate: null);
        }
        yield return () => WarmUp(static _ => { }, Climate.Day);
    }

    public Texture ReadPixels(RenderTexture target)
    {
        takeContextBack();
        var picture = new Texture(target.Width, target.Height);
        Rlgl.EnableFramebuffer(textures.FramebufferOf(target));
        fixed (Color32* pixels = picture.Pixels)
            Gl.ReadPixels(0, 0, target.Width, target.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        Rlgl.DisableFramebuffer();
        return picture;
    }

    public void Dispose()
    {
        surfaces.Dispose();
        sky.Dispose();
    }

    private void EnterLevel()
    {
        level = Stage.Current.LevelsUnloaded;
        textures.FreeCopies();
        surfaces.Meshes.Clear();
        if (Camera.Main is { } camera) Rehearse(camera);
    }

    /// <summary>
    /// Draws the whole level into one pixel, with and without a flash. Meshes are uploaded and shaders compiled at
    /// their first use, and those stalls belong in the loading instead of at each new corner and the first shot.
    /// Nothing is shot in the menus, where the flashed shaders would only hold up the start, by a tenth of a second
    /// on a software driver with a cold shader cache; the first level compiles them as it loads.
    /// </summary>
    private void Rehearse(Camera camera)
    {
        list.Collect(camera, culls: false);
        Gl.Viewport(0, 0, 1, 1);
        ReadOnlySpan<bool> looks = GameContent.IsPlayedIn(Scenes.Active.Name) ? [true, false] : [false];
        foreach (bool flashes in looks)
        {
            surfaces.FlashesEverywhere = flashes;
            DrawCollected();
        }
    }

    private void DrawScreenCameras(int width, int height)
    {
        Wipe(new Rect(0, 0, width, height), Gl.ColorBuffer | Gl.DepthBuffer, Color.Black);
        List<Camera> cameras = Stage.Current.Cameras;
        int firstSeen = Math.Max(0, cameras.FindLastIndex(static camera => camera.CoversScreen));
        for (int i = firstSeen; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is null) DrawCamera(cameras[i], width, height);
        }
    }

    private void DrawInto(RenderTexture target, Camera camera)
    {
        Rlgl.EnableFramebuffer(textures.FramebufferOf(target));
        DrawCamera(camera, target.Width, target.Height);
    }

    private void DrawCamera(Camera camera, int width, int height)
    {
        list.Collect(camera);
        var size = new Vector2(width, height);
        Rect pixels =
            Rect.Between(Vector2.Round(camera.Viewport.Min * size), Vector2.Round(camera.Viewport.Max * size));
        Wipe(pixels, BuffersWipedBy(camera.Clear), list.Background);
        DrawCollected();
    }

    private void DrawCollected()
    {
        var frame = new FrameUniforms(list);
        surfaces.Begin(list, frame);
        DrawPasses(frame, list.ShowsSky ? list.Climate : null, drawListed);
    }

    private void WarmUp(Action<DrawPass> drawSurfaces, Climate? skyClimate)
    {
        Begin();
        DrawPasses(default, skyClimate, drawSurfaces);
        End();
    }

    private void DrawPasses(in FrameUniforms frame, Climate? skyClimate, Action<DrawPass> drawSurfaces)
    {
        drawSurfaces(DrawPass.Solid);
        drawSurfaces(DrawPass.Cutout);

        // The sky comes after all that is solid, so that only the pixels still open are shaded.
        Gl.DepthMask(0);
        if (skyClimate != null) sky.Draw(skyClimate, frame);

        Gl.Enable(Gl.Blend);
        drawSurfaces(DrawPass.Blended);
        Gl.Disable(Gl.Blend);
        Gl.DepthMask(1);
    }

    private uint BuffersWipedBy(CameraClear clear) => clear switch
    {
        CameraClear.Nothing => 0,
        CameraClear.Depth => Gl.DepthBuffer,
        _ => list.ShowsSky ? Gl.DepthBuffer : Gl.DepthBuffer | Gl.ColorBuffer,
    };

    /// <summary>Sets the viewport and clears within it.</summary>
    private static void Wipe(Rect pixels, uint buffers, Color color)
    {
        Gl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
        Gl.Scissor((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
        Gl.Enable(Gl.ScissorTest);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(buffers);
        Gl.Disable(Gl.ScissorTest);
    }

    private static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
    }

    private static void End()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Gl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
    }
}
