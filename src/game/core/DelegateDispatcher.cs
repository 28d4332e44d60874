namespace Brimlock.Game;

/// <summary>Passes a button press or an animation event on to whatever the scene has bound.</summary>
public sealed class DelegateDispatcher : Component
{
    public Action? eventToDispatch;

    public void dispatchEvent() => eventToDispatch?.Invoke();
}
