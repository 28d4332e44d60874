/*
 * Describe lays out a 44 by 44 plot whose paving, path and fences leave room around Middle, and
 * Furnish then hangs the main camera relative to that same point.
 */
namespace Brimlock.Content;

/// <summary>The farmyard in which the gallery stands.</summary>
public sealed class LegacyYard() : Place(Landscape.Country, 44, 44, seed: 4)
{
    public static readonly Vector3 Middle = new(22, 0, 18);

    protected override void Describe()
    {
        Pave((13, 11, 18, 13), Blocks.Paving);
        Path((22, 24), (22, 31));
        Hall((16, 32, 12, 9), Facing.South, HouseStyle.Barn);
        Fence((8, 27), (19, 27));
        Fence((25, 27), (36, 27));
        Tree(10, 31, TreeKind.Cherry);
        Tree(34, 31, TreeKind.Apple);
        Tree(4, 24, TreeKind.Birch);
        Tree(40, 25, TreeKind.Oak);
        Heap(32, 24, Blocks.Hay);
        Lamp(12, 24);
        Meadow(Whole, 0.15f);
    }

    /// <summary>
    /// The camera stands at (22, 2.8, 8.5), south of Middle, and looks slightly down.
    /// </summary>
    protected override void Furnish(GameObject root) =>
        new GameObject(ObjectNames.MainCamera).Tagged(Camera.MainTag).At(Middle + new Vector3(0, 2.8f, -9.5f))
            .Turned(pitch: 7).With(new Camera(), new KeepsWidth(45));
}
