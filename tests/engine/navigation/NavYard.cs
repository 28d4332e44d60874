namespace Brimlock.Tests;

/// <summary>Small pieces of level to bake: a 40 m yard whose ground is at height 0.</summary>
public static class NavYard
{
    public static Bounds Ground => Box(0, -1, 0, 40, 1, 40);

    public static Bounds Box(float x, float y, float z, float width, float height, float depth) =>
        new(new Vector3(x, y, z), new Vector3(x + width, y + height, z + depth));

    public static void Bake(Bounds[] boxes, float radius = 0.5f) => new GameObject("Navigation").Add(
        new NavMeshSurface { Boxes = [Ground, .. boxes], Settings = new() { Radius = radius } });

    /// <summary>A wall across the yard at z = 20, with a doorway that starts at x = 10.</summary>
    public static Bounds[] WallWithDoor(float width, float height = 2) =>
        [Box(0, 0, 20, 10, 6, 1), Box(10 + width, 0, 20, 30 - width, 6, 1), Box(10, height, 20, width, 4, 1)];

    /// <summary>A deck at height 4 over x 20 to 30 and z 10 to 20, and a stair up to it from the west.</summary>
    public static Bounds[] DeckWithStair(float rise) =>
    [
        Box(20, 3, 10, 10, 1, 10),
        .. Enumerable.Range(1, (int)(4 / rise)).Select(step => Box(20 - step * rise, 0, 10, rise, 4 - step * rise, 2)),
    ];
}
