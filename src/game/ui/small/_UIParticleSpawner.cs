namespace Brimlock.Game;

/// <summary>Plays a sequence of effects, each at its own time and place, and at most one in a frame.</summary>
public sealed class _UIParticleSpawner : Component
{
    public Template[] particleList = [];
    public GameObject?[] particleInternalList = [];

    /// <summary>For each entry, the seconds from the start of the sequence.</summary>
    public float[] particleSpawnTime = [];

    /// <summary>For each entry, the seconds that it lasts.</summary>
    public float[] particleDestroyTime = [];

    public Transform[] customPositions = [];

    private int currentObj;
    private float timer;

    protected override void OnStart() => particleInternalList = new GameObject?[particleList.Length];

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (currentObj >= particleList.Length || timer < particleSpawnTime[currentObj]) return;

        Transform place = customPositions[currentObj];
        GameObject effect = particleList[currentObj].Create(place.Position, place.Rotation);
        effect.Destroy(particleDestroyTime[currentObj]);
        particleInternalList[currentObj++] = effect;
    }
}
