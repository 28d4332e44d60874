using System.Runtime.ExceptionServices;

namespace Brimlock.Desktop;

/// <summary>
/// Draws with the shaders that the first screens need on a spare core while the game sets itself up, so that the
/// driver compiles them then. A software driver compiles a shader once more for each kind of texture and pass at its
/// first draw, and with a cold cache that held up the splash and the menu for about a second.
/// </summary>
internal sealed class ShaderWarmUp
{
    private readonly GlxContext context;
    private readonly Action draw;
    private readonly Thread thread;
    private Exception? fault;

    private ShaderWarmUp(GlxContext context, Action draw)
    {
        (this.context, this.draw) = (context, draw);
        thread = new Thread(Run) { IsBackground = true, Name = "Shader warm-up" };
    }

    /// <summary>
    /// Lends the window's context to a thread that runs <paramref name="draw"/>. Where the context can't be lent,
    /// nothing happens, and each shader is compiled at its first draw as before.
    /// </summary>
    public static ShaderWarmUp? Start(Action draw)
    {
        if (Environment.ProcessorCount < 2 || GlxContext.OfThisThread() is not { } context) return null;

        var warmUp = new ShaderWarmUp(context, draw);
        context.Release();
        warmUp.thread.Start();
        return warmUp;
    }

    /// <summary>Waits for the drawing to end and takes the context back; this thread may draw only after it.</summary>
    public void Finish()
    {
        thread.Join();
        if (!context.MakeCurrent()) throw new NotSupportedException("The graphics driver kept the window's context.");
        if (fault != null) ExceptionDispatchInfo.Throw(fault);
    }

    private void Run()
    {
        if (!context.MakeCurrent()) return;
        try
        {
            draw();
        }
        catch (Exception caught)
        {
            fault = caught;
        }
        finally
        {
            context.Release();
        }
    }
}
