namespace Brimlock.Content;

/// <summary>Lets a key do what a button of a screen does, while that button shows.</summary>
public sealed class MenuKey(Key key, Action action) : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(key)) action();
    }
}
