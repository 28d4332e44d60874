/*
 * Turns trigger callbacks into calls about the player's walker, ignoring any collider without an
 * FPSRigidBodyWalker. The callbacks are sealed, so a subclass acts only through the three hooks.
 * On entry OnPlayerInside runs straight after OnPlayerEnter, without waiting for the first stay
 * callback.
 */
namespace Brimlock.Game;

/// <summary>A trigger that acts on the player's walker for as long as the player is inside.</summary>
public abstract class PlayerVolume : Component
{
    protected virtual void OnPlayerEnter(FPSRigidBodyWalker walker) { }

    protected abstract void OnPlayerInside(FPSRigidBodyWalker walker);

    protected abstract void OnPlayerExit(FPSRigidBodyWalker walker);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Get<FPSRigidBodyWalker>() is not { } walker) return;
        OnPlayerEnter(walker);
        OnPlayerInside(walker);
    }

    protected sealed override void OnTriggerStay(Collider other)
    {
        if (other.Get<FPSRigidBodyWalker>() is { } walker) OnPlayerInside(walker);
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.Get<FPSRigidBodyWalker>() is { } walker) OnPlayerExit(walker);
    }
}
