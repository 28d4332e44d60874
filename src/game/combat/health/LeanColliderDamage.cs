namespace Brimlock.Game;

/// <summary>A part of the player that passes its damage on.</summary>
public sealed class LeanColliderDamage : Component
{
    private FPSPlayer? player;

    public void ApplyDamage(float damage) => player.OrNull()?.ApplyDamage((int)damage);

    protected override void OnStart() => player = Locator.Get<FPSPlayer>();
}
