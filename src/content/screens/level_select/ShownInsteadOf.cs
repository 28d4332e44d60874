namespace Brimlock.Content;

/// <summary>Hides another object for as long as its own shows.</summary>
public sealed class ShownInsteadOf(GameObject other) : Component
{
    protected override void OnEnable() => other.SetActive(false);

    protected override void OnDisable() => other.OrNull()?.SetActive(!GameObject.ActiveSelf);
}
