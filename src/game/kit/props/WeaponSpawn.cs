namespace Brimlock.Game;

/// <summary>Keeps one copy of a pickup at its place, making another a while after the last is gone.</summary>
public sealed class WeaponSpawn : Component
{
    public required Template gunPrefab;
    public float spawnTime = 30;

    private GameObject? gunInstance;
    private float timeLeft;

    protected override void OnFrame()
    {
        if (gunInstance.IsPresent()) return;
        timeLeft -= Clock.FrameTime;
        if (timeLeft > 0) return;
        gunInstance = gunPrefab.Create(Transform.Position, Transform.Rotation, Transform.Parent);
        timeLeft = spawnTime;
    }
}
