namespace Brimlock.Content;

/// <summary>Does one thing each time its object is shown and another each time it is hidden.</summary>
public sealed class WhileShown(Action shown, Action hidden) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden();
}
