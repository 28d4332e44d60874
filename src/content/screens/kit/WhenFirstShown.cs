namespace Brimlock.Content;

/// <summary>Puts off work, such as painting a picture, until its object is first active.</summary>
public sealed class WhenFirstShown(Action work) : Component
{
    protected override void OnCreate() => work();
}
