namespace Brimlock.Game;

/// <summary>Loads a scene when its collider is tapped.</summary>
public sealed class ButtonClick : Component
{
    public required string ButtonLocation;

    protected override void OnTap() => SceneManagement.Load(ButtonLocation);
}
