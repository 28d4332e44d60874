namespace Brimlock.Game;

/// <summary>Lets others find the player's camera through the locator.</summary>
public sealed class GameCamera : Component
{
    protected override void OnCreate() => Locator.Add(this, false);
}
