namespace Brimlock.Engine;

/// <summary>Hears a pointer come onto its object or a child of it.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(Pointer pointer);
}
