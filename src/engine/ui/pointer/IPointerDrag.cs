namespace Brimlock.Engine;

/// <summary>Hears the pointer that pressed its object move, wherever it goes.</summary>
public interface IPointerDrag : IPointerHandler
{
    void OnPointerDrag(Pointer pointer);
}
