namespace Brimlock.Game;

/// <summary>A foot enemy's cries: once when it notices the player, and when it is hurt.</summary>
public sealed class EnemyVoice : Component
{
    /// <summary>Without a pause, rapid fire would pile one cry on another.</summary>
    private const float Breath = 0.6f;

    public required Enemy enemy;
    public AudioClip[] alerts = [];
    public AudioClip[] pains = [];
    public float pitch = 1;

    private bool hasRaisedAlarm;
    private float quietUntil;

    protected override void OnStart() => enemy.stats.onDamageTaken += CryOut;

    protected override void OnFrame()
    {
        if (hasRaisedAlarm || enemy.state != Enemy.State.Follow) return;
        hasRaisedAlarm = true;
        Say(alerts);
    }

    private void CryOut() => Say(pains);

    private void Say(AudioClip[] cries)
    {
        if (cries.Length == 0 || Clock.Now < quietUntil || !enemy.stats.Alive) return;
        quietUntil = Clock.Now + Breath;
        Audio.PlayAt(Dice.Pick(cries), Transform.Position, pitch: pitch);
    }
}
