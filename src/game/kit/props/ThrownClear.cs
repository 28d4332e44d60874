namespace Brimlock.Game;

/// <summary>Lets its parent, which begins inside the player, fly clear before the two can touch.</summary>
public sealed class ThrownClear : Component
{
    private const float Seconds = 1;

    protected override void OnEnable()
    {
        PassThroughPlayer(true);
        CallLater(TouchAgain, Seconds);
    }

    private void TouchAgain() => PassThroughPlayer(false);

    private void PassThroughPlayer(bool passes)
    {
        if (Locator.Get<FPSPlayer>()?.Get<Collider>() is not { } player) return;
        Physics.IgnoreCollision(Transform.Parent!.Require<Collider>(), player, passes);
    }
}
