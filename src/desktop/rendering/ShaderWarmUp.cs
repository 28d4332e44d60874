using System.Runtime.ExceptionServices;

namespace Brimlock.Desktop;

/// <summary>
/// Draws with the shaders that the first screens need on a spare core, so that the driver compiles them there. A
/// software driver compiles a shader once more for each kind of texture and pass at its first draw, and with a cold
/// cache that held up the splash and the menu for about a second. The main thread lends the window's context while it
/// builds without drawing, and takes it back before it draws: a shader whose step has not come by then is compiled at
/// its first draw, as it would be without.
/// </summary>
internal sealed class ShaderWarmUp
{
    private readonly GlxContext context;
    private readonly Queue<Action> steps;
    private readonly Thread thread;
    private readonly SemaphoreSlim lent = new(0), returned = new(0);
    private volatile bool isWanted, isAbandoned;
    private bool isLent, isFinished;
    private Exception? fault;

    private ShaderWarmUp(GlxContext context, IEnumerable<Action> steps)
    {
        (this.context, this.steps) = (context, new Queue<Action>(steps));
        thread = new Thread(Run) { IsBackground = true, Name = "Shader warm-up" };
    }

    /// <summary>Whether every step has been drawn, for the thread that lends the context.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Starts the thread and lends it the context. Where that can't be lent, there is no warm-up.</summary>
    public static ShaderWarmUp? Start(IEnumerable<Action> steps)
    {
        if (Environment.ProcessorCount < 2 || GlxContext.OfThisThread() is not { } context) return null;

        var warmUp = new ShaderWarmUp(context, steps);
        warmUp.thread.Start();
        warmUp.Lend();
        return warmUp;
    }

    /// <summary>Lets the warm-up draw; this thread must not draw until <see cref="TakeBack"/>.</summary>
    public void Lend()
    {
        if (isLent || IsOver) return;
        isWanted = false;
        context.Release();
        isLent = true;
        lent.Release();
    }

    /// <summary>Waits for the step under way to end, and makes the context current on this thread again.</summary>
    public void TakeBack()
    {
        if (!isLent) return;
        isWanted = true;
        returned.Wait();
        isLent = false;
        IsOver = isFinished;
        if (!context.MakeCurrent()) throw new NotSupportedException("The graphics driver kept the window's context.");
        if (fault != null) ExceptionDispatchInfo.Throw(fault);
    }

    /// <summary>Takes the context back for good and lets the thread end, whatever steps are left.</summary>
    public void Abandon()
    {
        TakeBack();
        isAbandoned = true;
        lent.Release();
    }

    private void Run()
    {
        while (!isFinished)
        {
            lent.Wait();
            if (isAbandoned) return;

            isFinished = !context.MakeCurrent() || DrawUntilWanted();
            context.Release();
            returned.Release();
        }
    }

    /// <summary>Whether no step is left.</summary>
    private bool DrawUntilWanted()
    {
        try
        {
            while (!isWanted && steps.TryDequeue(out Action? step)) step();
            return steps.Count == 0;
        }
        catch (Exception caught)
        {
            fault = caught;
            return true;
        }
    }
}
