namespace Brimlock.Engine;

/// <summary>Faces of a box. The front looks along +Z.</summary>
[Flags]
public enum BoxSides
{
    Front = 1,
    Back = 2,
    Right = 4,
    Left = 8,
    Top = 16,
    Bottom = 32,
    Flanks = Left | Right,
    Around = Front | Back | Flanks,
    All = Around | Top | Bottom,
}
