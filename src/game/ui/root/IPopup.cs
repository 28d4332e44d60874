namespace Brimlock.Game;

/// <summary>A screen that stands on the stack of <see cref="BackButton"/> while it shows.</summary>
public interface IPopup
{
    /// <summary>What the back action does while this popup is on top.</summary>
    void RemovePopup();
}
