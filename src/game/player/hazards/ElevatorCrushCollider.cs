/*
 * Deals one lethal hit and plays the squish where the player stands. The flag is set only after
 * the player component is found, so other colliders don't use up the single crush.
 */
namespace Brimlock.Game;

/// <summary>Under a lift: crushes the player, once.</summary>
public sealed class ElevatorCrushCollider : Component
{
    private const float SquishVolume = 0.75f;

    public AudioClip? squishSnd;

    private bool fxPlayed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (fxPlayed || other.GameObject.Tag != Tags.Player || other.Get<FPSPlayer>() is not { } player) return;
        fxPlayed = true;
        player.ApplyLethalDamage();
        Audio.PlayAt(squishSnd, player.Transform.Position, SquishVolume);
    }
}
