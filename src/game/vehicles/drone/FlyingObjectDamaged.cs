namespace Brimlock.Game;

/// <summary>A drone's health. Without any it has the state controller destroy the drone.</summary>
public sealed class FlyingObjectDamaged : VehicleHealth
{
    /// <summary>Multiplies every hit.</summary>
    public int damageValue;

    public List<MeshRenderer> vehicleRenderers = [];

    /// <summary>Used only when there are no plain renderers.</summary>
    public List<SkinnedMeshRenderer> vehicleSkinRenderers = [];

    private Color originalColour = Color.White;

    protected override Color RestingColor => originalColour;

    private IReadOnlyList<Renderer> Renderers => vehicleRenderers.Count > 0 ? vehicleRenderers : vehicleSkinRenderers;

    public Material? GetVehicleMaterial() => Renderers.Count > 0 ? Renderers[0].Material : null;

    public override void ApplyDamage(int damage)
    {
        Log.Info("Taking damage");
        Lose(damage * damageValue);
    }

    protected override void OnStart() => originalColour = GetVehicleMaterial()?.Color ?? originalColour;

    protected override void Paint(Color color)
    {
        for (int i = 0; i < Renderers.Count; i++) Renderers[i].Material.Color = color;
    }

    protected override void OnHealthGone()
    {
        Log.Info("Is dead");
        GameObject.Send(Messages.DestroyVehicle, requireReceiver: true);
    }
}
