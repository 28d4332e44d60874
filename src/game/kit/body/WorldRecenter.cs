namespace Brimlock.Game;

/// <summary>Tells when the world was last shifted back to the origin. No level is large enough to need it.</summary>
public sealed class WorldRecenter : Component
{
    /// <summary>Whether the player stands at the top of the scene instead of under its template's root.</summary>
    public bool removePrefabRoot;

    public float worldRecenterTime = float.NegativeInfinity;

    protected override void OnStart()
    {
        if (removePrefabRoot) Transform.SetParent(null);
    }
}
