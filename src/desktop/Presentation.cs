using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>
/// What a run with a window shows and plays: the 3-D drawer, the 2-D drawer and the sound device. It is made once the
/// window is open and before the run starts, and disposed after the run has ended.
/// </summary>
internal sealed class Presentation : IDisposable
{
    /// <summary>Opens the drawers and the sound device, and hangs on the devices those that the game calls.</summary>
    public Presentation(Devices devices)
    {
    }

    /// <summary>Draws the world and then the screens over it, at <see cref="Screen.Size"/>.</summary>
    public void Draw()
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    public void Dispose()
    {
    }
}
