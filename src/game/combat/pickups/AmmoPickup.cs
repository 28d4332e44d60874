/*
 * Plays both its pickup sound and its refusal where the box lies.
 */
namespace Brimlock.Game;

/// <summary>The older ammunition box.</summary>
public sealed class AmmoPickup : BaseAmmoPickup
{
    protected override Vector3 HeardAt => Transform.Position;

    protected override void Refuse() => Play(fullSound, HeardAt);
}
