namespace Brimlock.Engine;

/// <summary>Hears the mouse wheel turn over its object; away from the player is positive.</summary>
public interface IPointerScroll : IPointerHandler
{
    void OnPointerScroll(float notches);
}
