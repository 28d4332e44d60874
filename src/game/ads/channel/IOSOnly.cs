namespace Brimlock.Game;

/// <summary>Hides an object that belongs to the iOS build.</summary>
public sealed class IOSOnly : Component
{
    protected override void OnEnable() => GameObject.SetActive(false);
}
