namespace Brimlock.Content;

/// <summary>Blushes when it is hit, and bursts into cubes when its health is gone.</summary>
public sealed class TargetDummy : Component
{
    private const float BlushFadePerSecond = 5;

    /// <summary>Long enough for the last damage number to be read.</summary>
    private const float LingerSeconds = 0.4f;

    private static readonly ParticleEffect Straw = Effects.Bits(0xF2D060, 0xE3D6B0, count: 24, size: 0.16f);

    public required SkinnedMeshRenderer Skin { get; init; }

    protected override void OnStart()
    {
        Stats stats = Require<Stats>();
        stats.onDamage += (_, _, _) => Skin.Material.Color = Color.Red;
        stats.onNoMoreHealth += Burst;
    }

    protected override void OnFrame() =>
        Skin.Material.Color = Color.Lerp(Skin.Material.Color, Color.White, BlushFadePerSecond * Clock.FrameTime);

    private void Burst()
    {
        Locator.Get<CubePickupManager>()?.SpawnBlocks(Transform.Position + Vector3.Up, Skin.Material);
        ParticleSystem.Burst(Straw, Transform.Position + Vector3.Up);
        Skin.GameObject.SetActive(false);
        foreach (Collider part in GameObject.GetAllInChildren<Collider>()) part.Enabled = false;
        GameObject.Destroy(LingerSeconds);
    }
}
