namespace Brimlock.Game;

/// <summary>The helicopter's health. Without any it bursts into a set of cubes for each skin of its body.</summary>
public sealed class HelicopterDamage : VehicleHealth
{
    public CubePickupManager? cubePickUpManager;
    public SkinnedMeshRenderer? helicopterSkinnedRenderer;
    public SkinnedMeshRenderer? turretSkinnedRenderer;

    /// <summary>The body's renderer and those below it, with one material each.</summary>
    private List<SkinnedMeshRenderer> bodySkins = [];

    protected override Color RestingColor => Color.White;

    public override void ApplyDamage(int damage) => Lose(damage);

    public void SetUpHelicopterDamage()
    {
        cubePickUpManager = VehicleRig.Cubes;
        health = 1000;
    }

    protected override void OnStart()
    {
        helicopterSkinnedRenderer ??= this.Part(ObjectNames.HelicopterBody).Get<SkinnedMeshRenderer>();
        turretSkinnedRenderer ??= this.Part(ObjectNames.HelicopterTurret).Get<SkinnedMeshRenderer>();
        bodySkins = helicopterSkinnedRenderer?.GameObject.GetAllInChildren<SkinnedMeshRenderer>() ?? [];
    }

    protected override void Paint(Color color)
    {
        turretSkinnedRenderer?.Material.Color = color;
        foreach (SkinnedMeshRenderer skin in bodySkins) skin.Material.Color = color;
    }

    protected override void OnHealthGone()
    {
        Paint(RestingColor);
        foreach (Renderer skin in bodySkins) cubePickUpManager?.SpawnBlocks(Transform.Position, skin.Material);
        GameObject.Destroy();
    }
}
