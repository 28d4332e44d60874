namespace Brimlock.Game;

/// <summary>Hides its object some seconds after each time it is shown.</summary>
public sealed class timedDeactivate : Component
{
    public int time;

    protected override void OnEnable()
    {
        Log.Info("Start timer");
        StartRoutine(DeactivateCountdown(), nameof(DeactivateCountdown));
    }

    private IEnumerator<Wait> DeactivateCountdown()
    {
        yield return Wait.Seconds(time);
        GameObject.SetActive(false);
    }
}
