using static Brimlock.Game.Enemy.AnimationName;

namespace Brimlock.Game;

/// <summary>The arrangement of clips that both generations of soldier use.</summary>
internal static class SoldierAnimation
{
    public const float Fade = 0.3f;

    /// <summary>Gaits lie under the aiming and firing clips, so that the legs go on while the gun is raised.</summary>
    private const int GaitLayer = -1;

    public static void Arrange(AnimationPlayer animation, float walkSpeed = 1, float runSpeed = 1, float shootSpeed = 1)
    {
        animation.WrapMode = WrapMode.Loop;
        animation.Find(Shoot)?.WrapMode = WrapMode.Once;
        animation.Find(Fire)?.WrapMode = WrapMode.Once;
        foreach (string gait in (ReadOnlySpan<string>)[Idle, Walk, Run]) animation.Find(gait)?.Layer = GaitLayer;
        animation.Find(Walk)?.Speed = walkSpeed;
        animation.Find(Run)?.Speed = runSpeed;
        animation.Find(Shoot)?.Speed = shootSpeed;
        animation.Stop();
    }
}
