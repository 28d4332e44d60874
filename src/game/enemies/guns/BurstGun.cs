namespace Brimlock.Game;

/// <summary>What the guns of both generations of soldier share: the pacing of bursts and the muzzle flash.</summary>
public abstract class BurstGun : Component
{
    private const float ShotVolume = 0.9f;

    /// <summary>Filled when the gun starts and never lowered.</summary>
    protected int bullets;

    private int shotsFired;
    private int randShotsAmt;
    private bool randBurstState;
    private bool finishShooting = true;

    /// <summary>A shot's flash is still to be shown.</summary>
    private bool mFlashState;

    /// <summary>The game time of the last shot.</summary>
    private float fireCoolDown = float.NegativeInfinity;

    /// <summary>A bullet has flown, for those who show it.</summary>
    public event Action<BulletPath>? BulletFlew;

    protected abstract Cadence Pace { get; }

    protected abstract Renderer? Flash { get; }

    private float fireTimer => Clock.Now - fireCoolDown;

    private bool shooting => fireTimer < Pace.FireRate;

    /// <summary>Fires a shot and so opens a burst, unless the last shot was too recent.</summary>
    public void Fire()
    {
        if (bullets == 0 || shooting) return;
        fireCoolDown = Clock.Now;
        finishShooting = false;
        FireOneShot();
    }

    protected override void OnFrame()
    {
        if (finishShooting) return;
        if (shotsFired < Pace.BurstShots + randShotsAmt) ContinueBurst();
        else EndBurst();
    }

    protected override void OnAfterFrame()
    {
        if (mFlashState) Flash?.Enabled = true;
        else if (fireTimer > Pace.FlashTime) Flash?.Enabled = false;
        mFlashState = false;
    }

    protected abstract void FireOneShot();

    /// <summary>Counts a shot towards the burst and has its flash shown.</summary>
    protected void CountShot()
    {
        shotsFired++;
        mFlashState = true;
        Enabled = true;
    }

    protected void Report(BulletPath path) => BulletFlew?.Invoke(path);

    /// <summary>Plays a shot at the same loudness whatever the source's own volume.</summary>
    protected static void PlayShot(AudioSource source, AudioClip? clip, float lowestPitch)
    {
        if (clip == null || source.Volume <= 0) return;
        source.Clip = clip;
        source.Pitch = Dice.Range(lowestPitch, 1f);
        source.PlayOneShot(clip, ShotVolume / source.Volume);
    }

    private void ContinueBurst()
    {
        Fire();
        if (randBurstState) return;
        randShotsAmt = Dice.Range(0, Pace.RandomShots);
        randBurstState = true;
    }

    private void EndBurst()
    {
        finishShooting = true;
        randBurstState = false;
        shotsFired = 0;
    }

    /// <summary>The least time between shots, the length of a burst with its random part, and of a flash.</summary>
    protected readonly record struct Cadence(float FireRate, int BurstShots, int RandomShots, float FlashTime);
}
