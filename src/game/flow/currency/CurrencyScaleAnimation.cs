namespace Brimlock.Game;

/// <summary>Starts a cube counter's pulse.</summary>
public sealed class CurrencyScaleAnimation : Component
{
    public const string Clip = "CubesAmount";

    protected override void OnCreate() => Get<AnimationPlayer>()?.Play(Clip);
}
