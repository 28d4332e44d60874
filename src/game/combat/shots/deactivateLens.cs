namespace Brimlock.Game;

/// <summary>Takes the part of a scope that would block the view out of the way while the player is zoomed.</summary>
public sealed class deactivateLens : Component
{
    public required GameObject Lens;

    private FPSPlayer? player;

    protected override void OnStart() => player = Locator.Get<FPSPlayer>();

    protected override void OnFrame() => Lens.SetActive(player is not { zoomed: true });
}
