/*
 * Shows what leaves the weapon at a shot besides the bullet: the flash, its light and the empty
 * shell. MuzzFlash lights the flash, and FadeMuzzleFlash, called from OnFrame, dims it until the
 * alpha in muzzleFlashColor is spent. SpawnShell is a routine that waits, takes a shell from the
 * shared pool and throws it. HideMuzzleFlash ends the flash at once when the weapon is armed or
 * disabled.
 */
namespace Brimlock.Game;

public sealed partial class Weapon
{
    /// <summary>
    /// Alpha lost each second: from 0.45 the flash lasts about 0.07 s here, 0.13 s with the slow
    /// fade and 0.23 s with the pellet fade.
    /// </summary>
    private const float QuickFlashFade = 6.5f;
    private const float SlowFlashFade = 3.5f;
    private const float PelletFlashFade = 2;

    public MuzzleFlash? muzzleFlash;

    public Light? muzzleLightObj;
    public float muzzleLightDelay = 0.1f;
    public float muzzleLightReduction = 100;

    /// <summary>The unseen body of a shell, with its <see cref="ShellEjection"/>.</summary>
    public Template? shellPrefabRB;

    public Template? shellPrefabMesh;
    public Transform? shellEjectPosition;

    /// <summary>The pump or the bolt that throws the shell out.</summary>
    public AudioClip? shellEjectSnd;

    public Vector3 shellScale = Vector3.One;
    public float shellEjectDelay;
    public float shellForce = 0.2f;
    public float shellUp = 0.75f;
    public float shellSide = 1;
    public float shellForward = 0.1f;
    public float shellRotateUp = 0.25f;
    public float shellRotateSide = 0.25f;
    public int shellDuration = 5;

    private float muzzleFlashReduction = QuickFlashFade;
    private Color muzzleFlashColor = Color.White with { A = 0 };

    public void MuzzFlash()
    {
        // Without a flash the light stays off too.
        if (muzzleFlash is null) return;
        bool isUnderWater = FPSWalkerComponent.holdingBreath;
        if (muzzleLightObj is not null && !isUnderWater)
        {
            (muzzleLightObj.Enabled, muzzleLightObj.Intensity) = (true, Light.FullIntensity);
        }
        Color color = isUnderWater ? playerWeapons.waterMuzzleFlashColor : Color.White;
        muzzleFlashColor = color with { A = Dice.Range(0.4f, 0.5f) };
        // A random roll keeps successive flashes from looking alike.
        muzzleFlash.Transform.LocalEuler = new Vector3(0, 0, Dice.Range(0f, 360));
        muzzleFlash.Show(muzzleFlashColor);
    }

    public IEnumerator<Wait> SpawnShell()
    {
        if (shellEjectDelay > 0) yield return Wait.Seconds(shellEjectDelay);
        // Checked after the delay; a weapon lacking one of these throws no shell and makes no
        // sound.
        if (shellPrefabRB is null || shellPrefabMesh is null || shellEjectPosition is null) yield break;

        PlayHandlingSound(shellEjectSnd, Clock.TimeScale);
        ShellEjection shell = playerWeapons.Shells.Take(shellPrefabRB, shellPrefabMesh);
        // In the weapon's own axes, and mostly sideways: by default 0.7 to 1.1 to the side, 0.45
        // to 0.83 up and 0.04 to 0.06 forward, before shellForce scales it.
        var shellEjectDirection = new Vector3(
            shellSide * Dice.Range(0.7f, 1.1f),
            shellUp * Dice.Range(0.6f, 1.1f),
            shellForward * Dice.Range(0.4f, 0.6f));
        shell.Eject(this, shellEjectPosition, Transform.TransformDirection(shellEjectDirection) * shellForce);
    }

    internal void HideMuzzleFlash()
    {
        // The stored alpha must be cleared too, or FadeMuzzleFlash would show the flash again.
        muzzleFlashColor = muzzleFlashColor with { A = 0 };
        muzzleFlash?.Show(muzzleFlashColor);
        muzzleLightObj?.Enabled = false;
    }

    private void SetFlashFade(bool isQuick) =>
        muzzleFlashReduction = projectileCount > 1 ? PelletFlashFade : isQuick ? QuickFlashFade : SlowFlashFade;

    private void FadeMuzzleFlash()
    {
        if (muzzleFlashColor.A > 0)
        {
            float alpha = muzzleFlashColor.A - muzzleFlashReduction * Clock.FrameTime;
            muzzleFlashColor = muzzleFlashColor with { A = alpha };
            muzzleFlash?.Show(muzzleFlashColor);
        }
        // The light holds full intensity until muzzleLightDelay has passed since the shot, then
        // dims and is switched off at zero.
        if (muzzleLightObj is not { Enabled: true } light || SinceShot <= muzzleLightDelay) return;
        light.Intensity = MathF.Max(light.Intensity - muzzleLightReduction * Clock.FrameTime, 0);
        light.Enabled = light.Intensity > 0;
    }
}
