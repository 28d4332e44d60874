namespace Brimlock.Engine;

/// <summary>Hears a pointer leave its object and all its children.</summary>
public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(Pointer pointer);
}
