namespace Brimlock.Game;

/// <summary>Something that the player takes by touching, using or shooting it.</summary>
public abstract class Pickup : Component
{
    private const float Volume = 0.75f;

    public bool removeOnUse = true;
    public AudioClip? pickupSound;
    public AudioClip? fullSound;

    /// <summary>Shown over the pickup as it is taken.</summary>
    public ParticleEffect? sparkle;

    private bool isSpent;

    protected FPSPlayer player { get; private set; } = null!;
    protected PlayerWeapons playerWeapons => player.weaponManager;
    protected Vector3 AtPlayer => player.Transform.Position;

    /// <summary>In the wave mode pickups are shot from too far away to be heard where they lie.</summary>
    protected Vector3 WithinEarshot => SceneManagement.IsWaveMode ? AtPlayer : Transform.Position;

    /// <summary>
    /// Collects it now. One that is used up gives nothing more, however many pellets strike it, and neither does any
    /// other pickup on its object.
    /// </summary>
    public void PickUpItem()
    {
        if (!isSpent && FindPlayer()) Collect();
    }

    protected static void Play(AudioClip? sound, Vector3 position) => Audio.PlayAt(sound, position, Volume);

    protected abstract void Collect();

    protected bool IsPlayer(Collider other) => FindPlayer() && other.GameObject == player.GameObject;

    protected void Consume(Vector3 heardAt)
    {
        Play(pickupSound, heardAt);
        if (!removeOnUse) return;
        if (sparkle != null) ParticleSystem.Burst(sparkle, Transform.Position);
        foreach (Pickup share in GameObject.GetAll<Pickup>()) share.isSpent = true;
        GameObject.Destroy();
    }

    /// <summary>Tells a player in the wave mode, who cannot see it close up, why the pickup stays.</summary>
    protected void ShowInWaveMode(GameObject? text, int seconds)
    {
        if (SceneManagement.IsWaveMode && text.IsPresent()) player.StartRoutine(ShowBriefly(text, seconds));
    }

    private static IEnumerator<Wait> ShowBriefly(GameObject text, int seconds)
    {
        text.SetActive(true);
        yield return Wait.Seconds(seconds);
        text.SetActive(false);
    }

    protected bool FindPlayer()
    {
        if (Locator.Get<FPSPlayer>() is not { } found) return false;
        player = found;
        return true;
    }
}
