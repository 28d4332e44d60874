/*
 * Hold sets the slowed scale, and Recover moves it back a step per call, jumping to 1 from 0.95
 * upwards.
 */
namespace Brimlock.Game;

/// <summary>Holds time slowed, and eases it back to full speed.</summary>
internal sealed class BulletTimeScale
{
    private const float RecoveryRate = 3;
    private const float CloseEnough = 0.95f;

    private float loggedScale = float.NaN;
    private string logLine = "";

    public static void Recover() => Clock.TimeScale = Clock.TimeScale < CloseEnough
        ? Maths.MoveTowards(Clock.TimeScale, 1, RecoveryRate * Clock.FrameTime)
        : 1;

    public void Hold(float scale)
    {
        // NaN equals nothing, so the first call builds the line; later calls reuse it until the
        // scale found on entry, before it is overwritten, differs.
        if (Clock.TimeScale != loggedScale)
        {
            loggedScale = Clock.TimeScale;
            logLine = $"BulletTimeActive is working..................................................{loggedScale}";
        }

        Log.Info(logLine);
        Clock.TimeScale = scale;
    }
}
