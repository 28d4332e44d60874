namespace Brimlock.Content;

/// <summary>Shows its canvas group only while a condition holds.</summary>
public sealed class SeenWhile(Func<bool> condition) : Component
{
    protected override void OnAfterFrame() => Require<CanvasGroup>().Alpha = condition() ? 1 : 0;
}
