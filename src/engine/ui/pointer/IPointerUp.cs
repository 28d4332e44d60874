namespace Brimlock.Engine;

/// <summary>Hears the pointer that pressed its object being let go, wherever that is.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(Pointer pointer);
}
