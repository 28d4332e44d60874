namespace Brimlock.Content;

/// <summary>
/// The count runs on game time, so the level goes on behind it. This hides the HUD meanwhile, and keeps the player
/// from being shot by a vehicle or from walking off a roof.
/// </summary>
public sealed class Truce : Component
{
    private Canvas? hud;

    protected override void OnEnable()
    {
        hud = UIManager.instance.OrNull()?.m_GamePlayCanvas.Get<Canvas>();
        hud?.Enabled = false;
        if (Locator.Get<FPSPlayer>() is not { } player) return;
        player.StopClock();
        player.invencibilityActive = true;
        player.InputComponent.Enabled = false;
        player.FPSWalkerComponent.Enabled = false;
        player.GetInChildren<Movement>()?.Enabled = false;
        player.FPSWalkerComponent.rigidbody.Velocity = Vector3.Zero;
        player.FPSWalkerComponent.rigidbody.IsKinematic = true;
    }

    protected override void OnDisable() => hud.OrNull()?.Enabled = true;
}
