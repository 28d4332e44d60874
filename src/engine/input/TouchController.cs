namespace Brimlock.Engine;

/// <summary>Marks the root of a set of on-screen controls; hiding its object takes them out of play.</summary>
public sealed class TouchController : Component
{
    protected override void OnEnable() => TouchControls.Layer.ActiveControllers++;

    protected override void OnDisable() => TouchControls.Layer.ActiveControllers--;
}
