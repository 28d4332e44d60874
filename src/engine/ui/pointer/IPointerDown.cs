namespace Brimlock.Engine;

/// <summary>Hears a pointer being pressed on its object.</summary>
public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(Pointer pointer);
}
