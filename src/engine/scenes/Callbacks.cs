namespace Brimlock.Engine;

/// <summary>The callbacks that the engine makes on many components at once.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Frame = 1,
    AfterFrame = 2,
    PhysicsStep = 4,
    SceneLoaded = 8,
    Gui = 16,
}
