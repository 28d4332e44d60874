namespace Brimlock.Desktop;

/// <summary>
/// What a run with a window shows and plays: the 3-D drawer, the 2-D drawer and the sound device. It is made once the
/// window is open and before the run starts, and disposed after the run has ended.
/// </summary>
internal sealed class Presentation : IDisposable
{
    private readonly TextureCache textures = new();
    private readonly SceneDrawer scene;
    private readonly UiDrawer screens;
    private readonly SoundCard sound;

    /// <summary>It has the context while the game builds without drawing, until it is over.</summary>
    private ShaderWarmUp? warmUp;

    /// <summary>Opens the drawers and the sound device, and hangs on the devices those that the game calls.</summary>
    public Presentation(Devices devices)
    {
        FontFace font = SystemFonts.Load();
        devices.Font = font;
        devices.Graphics = scene = new SceneDrawer(textures, TakeContextBack);
        screens = new UiDrawer(font, textures);

        // The splash's logo and text come first. A step of the scene leaves the state in which screens are drawn.
        List<Action> sceneWarmUps = [.. scene.WarmUps()];
        warmUp = ShaderWarmUp.Start([sceneWarmUps[0], .. screens.WarmUps(), .. sceneWarmUps[1..]]);
        sound = new SoundCard(Sounds.All);
        devices.Audio = sound.Device;
        Task.Run(WeaponModels.PaintAll);
    }

    /// <summary>Lends the window's context to the shader warm-up until <see cref="TakeContextBack"/>.</summary>
    public void LendContext() => warmUp?.Lend();

    /// <summary>To be called before anything on this thread uses the window's context.</summary>
    public void TakeContextBack()
    {
        warmUp?.TakeBack();
        if (warmUp is { IsOver: true }) warmUp = null;
    }

    /// <summary>Draws the world and then the screens over it, at <see cref="Screen.Size"/>.</summary>
    public void Draw()
    {
        if (Runtime.Current.LoadedThisFrame) screens.Warm(UiSystem.Current.GlyphsToWarm(Effects.TextsMadeInTheWorld));
        scene.Draw();
        screens.Draw(UiSystem.Current.Paint());
    }

    public void Dispose()
    {
        warmUp?.Abandon();
        sound.Dispose();
        screens.Dispose();
        scene.Dispose();
        textures.Dispose();
    }
}
