namespace Brimlock.Desktop;

/// <summary>
/// What a run with a window shows and plays: the 3-D drawer, the 2-D drawer and the sound device. It is made once the
/// window is open and before the run starts, and disposed after the run has ended.
/// </summary>
internal sealed class Presentation : IDisposable
{
    private readonly TextureCache textures = new();
    private readonly SceneDrawer scene;
    private readonly UiRenderer screens;
    private readonly SoundCard sound;

    /// <summary>Opens the drawers and the sound device, and hangs on the devices those that the game calls.</summary>
    public Presentation(Devices devices)
    {
        FontFace font = SystemFonts.Load();
        devices.Font = font;
        devices.Graphics = scene = new SceneDrawer(textures);
        screens = new UiRenderer(font, textures);
        sound = new SoundCard(Sounds.All);
        devices.Audio = sound.Device;
        Task.Run(WeaponModels.PaintAll);
    }

    /// <summary>Has the shaders of the first screens compiled, by drawing nothing with each.</summary>
    public void WarmUp()
    {
        scene.WarmUp();
        screens.WarmUp();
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
        sound.Dispose();
        screens.Dispose();
        scene.Dispose();
        textures.Dispose();
    }
}
