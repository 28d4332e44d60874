namespace Brimlock.Game;

/// <summary>A deadline in game time or in frames. Finding it over disarms it.</summary>
public sealed class Timer(float seconds = 0, int frameCount = 0)
{
    /// <summary>Whether the timer is armed.</summary>
    public bool set;

    /// <summary>The deadline in game time.</summary>
    public float time;

    /// <summary>The deadline as a frame number.</summary>
    public int frame;

    private float _time = seconds;
    private int _frame = frameCount;

    public bool Over => DisarmIf(Clock.Now >= time);

    public bool FrameOver => DisarmIf(Clock.Frame >= frame);

    /// <summary>The seconds of game time that are left.</summary>
    public float RealTime => time - Clock.Now;

    /// <summary>The duration in whole seconds.</summary>
    public int secs => (int)_time;

    /// <summary>The frames that are left.</summary>
    public int frames => frame - Clock.Frame;

    public void Set() => Set(_time);

    public void Set(float duration)
    {
        _time = duration;
        set = true;
        time = Clock.Now + duration;
    }

    public void SetFrame() => SetFrame(_frame);

    public void SetFrame(int duration)
    {
        _frame = duration;
        frame = Clock.Frame + duration;
    }

    private bool DisarmIf(bool isOver)
    {
        if (isOver) set = false;
        return isOver;
    }

    /// <summary>A pool of durations to draw from.</summary>
    public readonly record struct FloatRange(params float[] pool)
    {
        public float Get() => Dice.Pick(pool);
    }

    /// <summary>A pool of frame counts to draw from.</summary>
    public readonly record struct IntRange(params int[] pool)
    {
        public int Get() => Dice.Pick(pool);
    }
}
