/*
 * Plays the engine on the helicopter's own AudioSource and the effects on fxAudioSource, so an
 * effect never interrupts the engine. Gun, bombs and the impacts of launched bullets share that
 * second source, and StopFxSound ends whichever effect is playing, not just the caller's.
 */
namespace Brimlock.Game;

/// <summary>The helicopter's engine, and its effects, each of which cuts off the one before.</summary>
public sealed class HelicopterSoundManager : Component
{
    public required AudioSource fxAudioSource;
    public AudioClip? helicopterSound;
    public AudioClip? shootingSound;
    public AudioClip? droppingBombSound;
    public AudioClip? bulletExplosionSound;

    /// <summary>A bomb's impact.</summary>
    public AudioClip? helicopterExplosionSound;

    public void PlayHelicopterSound() => Play(Require<AudioSource>(), helicopterSound);

    public void PlayShootingSound() => Play(fxAudioSource, shootingSound);

    public void PlayDroppingBombSound() => Play(fxAudioSource, droppingBombSound);

    public void PlaybulletExplosionSound() => Play(fxAudioSource, bulletExplosionSound);

    public void PlayHelicopterExplosionSound() => Play(fxAudioSource, helicopterExplosionSound);

    public void StopFxSound() => fxAudioSource.Stop();

    private static void Play(AudioSource source, AudioClip? clip)
    {
        // Without a clip the source is left as it is, still playing what it played.
        if (clip == null) return;
        source.Clip = clip;
        source.Play();
    }
}
