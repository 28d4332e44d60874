namespace Brimlock.Game;

/// <summary>Something that travels back and forth for ever.</summary>
public abstract class Shuttle : Component
{
    /// <summary>Turns metres a second into <see cref="speed"/>.</summary>
    public const float PerSecond = 1f / 60;

    /// <summary>In metres per sixtieth of a second.</summary>
    public float speed = 1;

    public float direction = 1;

    /// <summary>The way it moves while its direction is 1.</summary>
    protected abstract Vector3 Course { get; }

    protected abstract void TurnAtEnds();

    protected override void OnFrame()
    {
        TurnAtEnds();
        Transform.Translate(Course * (speed * direction * Clock.FrameTime / PerSecond), Space.World);
    }
}
