namespace Brimlock.Content;

/// <summary>A small slab of land with no boundary, for menus and pictures. Its <c>Root</c> can be moved.</summary>
public sealed class Diorama(Landscape landscape, int width, int depth, Action<Place> describe)
    : Place(landscape with { Horizon = Horizon.None }, width, depth)
{
    protected override void Describe() => describe(this);
}
