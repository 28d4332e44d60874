namespace Brimlock.Tests;

/// <summary>Receives animation events and an animated number.</summary>
public sealed class AnimationListener : Component
{
    public float amount;

    public List<string> Heard { get; } = [];

    public void First() => Heard.Add(nameof(First));

    public void Last() => Heard.Add(nameof(Last));

    public void Hide() => GameObject.SetActive(false);
}
