namespace Brimlock.Engine;

/// <summary>How a value travels to its goal; in a track, from the previous key to the key that carries this.</summary>
public enum Ease
{
    /// <summary>A curve that flows through the keys, rests at turning points and never overshoots.</summary>
    Smooth,
    Linear,
    /// <summary>Starts slowly, arrives fast.</summary>
    In,
    /// <summary>Starts fast, arrives slowly.</summary>
    Out,
    /// <summary>Overshoots the key and settles back on it.</summary>
    Back,
    /// <summary>Drops onto the key and bounces on it.</summary>
    Bounce,
    /// <summary>Holds the previous value and jumps at the key's time.</summary>
    Step,
}
