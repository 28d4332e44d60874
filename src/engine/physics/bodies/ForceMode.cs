namespace Brimlock.Engine;

/// <summary>How a push is measured.</summary>
public enum ForceMode
{
    /// <summary>Acts for one physics step; a heavier body feels it less.</summary>
    Force,

    /// <summary>Acts for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once; a heavier body feels it less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
