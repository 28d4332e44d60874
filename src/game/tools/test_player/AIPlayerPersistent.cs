namespace Brimlock.Game;

/// <summary>Room for what a test run keeps from level to level.</summary>
public sealed class AIPlayerPersistent : Component
{
    public static AIPlayerPersistent? Instance;

    public readonly List<Vector3> ammoItemPositions = [];
    public readonly List<Vector3> weaponItemPositions = [];
}
