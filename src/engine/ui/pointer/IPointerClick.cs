namespace Brimlock.Engine;

/// <summary>Hears a pointer that pressed its object being let go on it.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(Pointer pointer);
}
