using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>
/// Models of the things that stand about, are thrown or are picked up, at the size they have in the world.
/// Each is centred on its origin, so <see cref="Model.Bounds"/> gives its collider and its height above the ground.
/// </summary>
public static partial class PropModels
{
    /// <summary>Metres to a pixel of the large props, the same as on the blocks that they stand among.</summary>
    private const float BlockPixel = 1 / 16f;

    private const float Centimetre = 0.01f;

    private static readonly Dictionary<string, Model> Models = [];

    public static Model RedBarrel => Made(nameof(RedBarrel), 0.05f, barrel =>
    {
        barrel.Column(0, -11, 10.6f, 0, 15, Crimson);
        barrel.Box(0, -0.2f, 0, 12.6f, 21, 12.6f, Crimson);
        barrel.Group(() =>
        {
            barrel.Column(0, -11, -9.8f, 0, 16, Crimson.Darker);
            barrel.Box(0, -10.4f, 0, 13.6f, 1, 13.6f, Crimson.Darker);
        }).Repeat(2, y: 4.2f).MirrorDown();
        barrel.Box(0, 0, 7.4f, 8, 10, 0.6f, Gold).Print(BoxSides.Front, Marks.Flame).Ring(4, Vector3.Up);
        barrel.Box(3, 11, 2, 3, 1, 3, Steel);
    });

    /// <summary>What a barrel collides with: every corner of a hull costs memory and time.</summary>
    public static Model BarrelHull => Made(nameof(BarrelHull), 0.05f, hull => hull.Column(0, -11, 11, 0, 16, Crimson));

    public static Model Mine => Made(nameof(Mine), 0.025f, mine =>
    {
        mine.Column(0, -3.5f, 0, 0, 22, Olive);
        mine.Box(0, -1.9f, 0, 18, 3, 18, Olive.Darker);
        mine.Column(0, 0, 1.6f, 0, 12, Gunmetal);
        mine.Box(0, 0.1f, 8.4f, 9, 0.6f, 3, Gold.Ribbed).Ring(4, Vector3.Up);
        mine.Box(0, 2.5f, 0, 4, 2, 4, RedGlow);
    });

    /// <summary>One metre each way.</summary>
    public static Model Crate => Made(nameof(Crate), BlockPixel, crate =>
    {
        Coat frame = Pine.Shade(0.78f);
        crate.Box(0, 0, 0, 14, 14, 14, Pine);
        crate.Box(7, 0, 7, 2, 12, 2, frame).Ring(4, Vector3.Up);
        crate.Box(0, 7, 7, 12, 2, 2, frame).Ring(4, Vector3.Up).MirrorDown();
        crate.Box(7, 7, 7, 2, 2, 2, Steel).Ring(4, Vector3.Up).MirrorDown();
        crate.Box(0, 0, 7.1f, 17, 2, 1, frame).Turn(0, roll: 45).Ring(4, Vector3.Up);
        crate.Box(0, 7.1f, 0, 17, 1, 2, frame).Turn(0, 45);
    });

    public static Model Apple => Made(nameof(Apple), 0.03f, apple =>
    {
        apple.Ball(0, 0, 0, 8, Crimson.Shade(1.1f));
        apple.Box(0, 4.6f, 0, 0.8f, 2, 0.8f, Leather);
        apple.Box(1.7f, 5, 0, 3, 0.6f, 2, Leaf).Turn(0, roll: 20);
    });

    public static Model Melon => Made(nameof(Melon), 0.04f, melon =>
    {
        melon.Box(0, 0, 0, 9, 9, 11, Leaf.Ribbed);
        melon.Box(0, 0, 0, 7, 7, 13, Leaf.Ribbed);
        melon.Box(0, 0, 7, 1, 1, 2, Leather);
    });

    /// <summary>The cube that enemies burst into, 0.2 m each way. It is pale, to be tinted by its material.</summary>
    public static Model Cube => Made(nameof(Cube), 0.04f, cube => cube.Box(0, 0, 0, 5, 5, 5, 0xF0F0F0));

    /// <summary>The tutorial's arrow, a metre long, which points along +Z.</summary>
    public static Model GuideArrow => Made(nameof(GuideArrow), BlockPixel, arrow =>
    {
        Coat bright = new Coat(0xFFD23C).Glow, rim = 0xC8661A;
        arrow.Box(0, 0, -4, 3, 2.4f, 8, bright);
        arrow.Box(0, -0.5f, -4.5f, 4.2f, 2, 8.2f, rim);
        for (int step = 0; step < 5; step++)
        {
            arrow.Box(0, 0, 0.8f + 1.6f * step, 10 - 2.2f * step, 2.4f, 1.6f, bright);
            arrow.Box(0, -0.5f, 0.6f + 1.8f * step, 11.4f - 2.2f * step, 2, 1.8f, rim);
        }
    });

    private static Model Made(string name, float unit, Action<BoxModel> shape) =>
        Models.GetOrMake(name, () => BoxModel.Make(name, unit, shape));
}
