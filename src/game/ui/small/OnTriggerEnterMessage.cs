namespace Brimlock.Game;

/// <summary>Runs an action when a collider with a certain tag enters its volume.</summary>
public sealed class OnTriggerEnterMessage : Component
{
    public required string targetTag;
    public Action? action;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == targetTag) action?.Invoke();
    }
}
