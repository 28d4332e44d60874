namespace Brimlock.Content;

/// <summary>One go of the test player at the active scene, from taking the controls to leaving the level.</summary>
public sealed class TestPlay
{
    /// <summary>The test player's own clock stands still in a popup; this one ends a run that is stuck there.</summary>
    private const float LongestRealSeconds = 2400;

    private readonly float startedAt = Clock.RealNow;

    /// <summary>Puts the test player on the scene's player, if there is one.</summary>
    public TestPlay()
    {
        if (Find.OfType<FPSPlayer>() is not { } player) return;
        new GameObject(ObjectNames.PlayerAIPersistent).With(new AIPlayerPersistent(), new AIDataManager());
        Player = player.GameObject.Add(new AIPlayer
        {
            heightOffset = Vector3.Up * PlayerTemplate.EyeAboveOrigin,
            speed = player.Require<FPSRigidBodyWalker>().walkSpeed,
            angularSpeed = 360,
            acceleration = 20,

            // The default would never find it safe to pick anything up.
            safeMinimumDistance = 6,

            // A hop over the edge of the walkable ground is a move that no player has.
            edgePush = false,
            circle = Icons.Crosshair,
        });
        Player.createColliderGrid();
        Player.StartRoutine(SwitchOn(Player));
        Player.StartRoutine(CloseDeadEnds());
    }

    public AIPlayer? Player { get; }

    /// <summary>
    /// It wins by leaving a result screen, which only the levels and the wave mode have. Elsewhere, such as in the
    /// tutorial, whose dummies are no enemies to it, it would walk about until its clock ran out.
    /// </summary>
    public static bool CanWin(string scene) =>
        SceneNames.IsWaveMode(scene) || CampaignLevels.All.Keys.Any(level => SceneNames.Level(level) == scene);

    public bool IsOver => Player.IsMissing() || Clock.RealNow - startedAt > LongestRealSeconds;

    public bool IsWon => Player is { HasWon: true, IsDestroyed: true };

    public override string ToString() => Player == null
        ? "The scene has no player for the test player to take over."
        : $"The test player {(IsWon ? "won" : "did not win")} {Player.scene}: {Player.fpsPlayer.m_CurrentMinutes}:"
            + $"{Player.fpsPlayer.m_CurrentSeconds:00} on the clock, {Player.dieCounter} deaths, "
            + $"{Player.ammoCounter} ammunition offers.";

    private static IEnumerator<Wait> SwitchOn(AIPlayer player)
    {
        yield return Wait.Until(() => player.scene != null);
        player.isActive = true;
    }

    /// <summary>Closes what the test player has no answer to: an ad, and a revival that has no video.</summary>
    private static IEnumerator<Wait> CloseDeadEnds()
    {
        while (true)
        {
            IPopup? top = BackButton.TopPopup;
            if (top is Overlay || (top is UISaveMe && !SlotState.IsOn(MyAdID.Video_61.SlotId()))) top.RemovePopup();
            yield return Wait.NextFrame;
        }
    }
}
