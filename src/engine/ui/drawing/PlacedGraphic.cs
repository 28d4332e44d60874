namespace Brimlock.Engine;

/// <summary>A graphic of an active canvas, with its place on the screen.</summary>
public readonly record struct PlacedGraphic(Graphic Graphic, Outline? Outline, UiPlacement Placement, bool CanBeHit)
{
    /// <summary>On a canvas that stands in the world, whose size on the screen changes with its distance.</summary>
    public bool InWorld { get; init; }
}
