namespace Brimlock.Content;

/// <summary>Makes its canvas group invisible while a text in it is empty.</summary>
public sealed class ShownWithText : Component
{
    public required Text text;

    protected override void OnAfterFrame() => Require<CanvasGroup>().Alpha = text.Value.Length > 0 ? 1 : 0;
}
