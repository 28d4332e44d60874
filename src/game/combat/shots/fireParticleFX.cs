namespace Brimlock.Game;

/// <summary>Puts out a fire a second after it is told that it was lit.</summary>
public sealed class fireParticleFX : Component
{
    private const float BurnSeconds = 1;

    public void OnEnabled() => StartRoutine(disableFX(), nameof(disableFX));

    private IEnumerator<Wait> disableFX()
    {
        yield return Wait.Seconds(BurnSeconds);
        GameObject.SetActive(false);
    }
}
