namespace Brimlock.Game;

/// <summary>Deals the player a lethal hit, and destroys anything else that enters.</summary>
public sealed class InstantDeathCollider : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == Tags.Player) other.Get<FPSPlayer>()?.ApplyLethalDamage();
        else if (other.GetInParents<FPSPlayer>() == null) other.GameObject.Destroy();
    }
}
