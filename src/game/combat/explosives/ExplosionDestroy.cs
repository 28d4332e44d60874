namespace Brimlock.Game;

/// <summary>Switches an effect off a while after it is shown, which returns it to its pool.</summary>
public sealed class ExplosionDestroy : Component
{
    public float secondsToDestroy;

    public IEnumerator<Wait> DestroyExplosion()
    {
        yield return Wait.Seconds(secondsToDestroy);
        GameObject.SetActive(false);
    }

    protected override void OnEnable() => StartRoutine(DestroyExplosion(), nameof(DestroyExplosion));
}
