namespace Brimlock.Engine;

/// <summary>Lets the pointer hit the canvas on the same object. Switched off, the pointer passes through.</summary>
public sealed class PointerRaycaster : Widget;
