namespace Brimlock.Engine;

/// <summary>A graphic of an active canvas, with its place on the screen.</summary>
public readonly record struct PlacedGraphic(Graphic Graphic, Outline? Outline, UiPlacement Placement, bool CanBeHit);
