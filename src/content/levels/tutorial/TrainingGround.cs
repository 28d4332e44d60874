/*
 * Describe lays the scene out along the column x = Axis, from the shut gate through the avenue and
 * the dais to the shooting range. Meanwhile the callbacks in Dais and Range fill gun and dummies
 * with the objects that were made. AddManagers hands those to the TutorialManager together with
 * the hint cards, a guide arrow and the ending, so it can only work once the gun and the dummies
 * exist.
 */
namespace Brimlock.Content;

/// <summary>
/// The tutorial. An avenue of cherry trees leads between the barracks to the dais with the gun; beyond it straw
/// dummies stand on the range, under a great bullseye.
/// </summary>
public sealed class TrainingGround() : Level(Spring, 49, 64, seed: 37)
{
    private const int Axis = 24;

    private static readonly Landscape Spring = Landscape.Country with
    {
        Climate = Climates.CountryDay with { SunDirection = new Vector3(0.5f, 0.7f, -0.5f), CloudCover = 0.45f },
        Trees = [TreeKind.Cherry, TreeKind.Birch, TreeKind.Oak],
    };

    /// <summary>
    /// Filled by Range in the order of placement, which is also the order in which the arrow gets
    /// its targets.
    /// </summary>
    private readonly List<Stats> dummies = [];
    /// <summary>
    /// Null until the callback in Dais has run; AddManagers reads it without a check.
    /// </summary>
    private GameObject gun = null!;

    public override Spot Start => At(Axis, 8);

    protected override void Describe()
    {
        Avenue();
        Quarters();
        Dais();
        Range();
    }

    /// <summary>
    /// Only the dummies move to the group of enemies; the gun, the barrel and the melons keep the
    /// parent that the base picks.
    /// </summary>
    protected override Transform? ParentOf(Template template, GameObject root) =>
        template == Dummies.Target ? Group(ObjectNames.Enemies).Transform : base.ParentOf(template, root);

    protected override void AddManagers()
    {
        var hints = new TutorialHints();
        // The gun comes first and the dummies after it, so one arrow serves two steps: it is
        // listed under GrabWeaponTutorial and again under ShootTutorial.
        GameObject arrow = Arrow([gun.Transform, .. dummies.Select(dummy => dummy.Transform)]);
        TutorialManager tutorial = Group("Tutorial").Add(new TutorialManager
        {
            enemies = [.. dummies],
            TutorialCanvas = hints.Canvas.GameObject,
            TutorialGun = gun.Inactive(),
            LookTutorial = hints.Look,
            MovementTutorial = hints.Walk,
            GrabWeaponTutorial = [hints.Grab, gun, arrow],
            ShootTutorial = [hints.Shoot, arrow],
            EndTutorialObj = TutorialEnding.Build(hints.Canvas),
        });
        hints.Cards.SeenWhile(() => tutorial.stage != TutorialManager.TutorialStage.Finished);
        tutorial.GameObject.Add(new WhenStarted(GunTrial.HideStrip));
    }

    /// <summary>It floats just before the camera, so that no wall can hide it.</summary>
    private static GameObject Arrow(Transform[] targets)
    {
        // The main camera has to exist by now, as the result is used without a check.
        Transform view = Find.Named(ObjectNames.MainCamera)!.Transform;
        GameObject holder = new GameObject("Guide", view).At(0, -0.15f, 0.4f).Turned(pitch: -20);
        GameObject arrow = holder.Child("Arrow").Scaled(0.13f).With(new TutorialArrow { ObjectsToPointAt = targets });
        PropModels.GuideArrow.Create(arrow.Transform).Turned(pitch: -12).Add(Motions.Breathe(1.15f, 0.9f));
        // The holder is returned, not the arrow inside it, so switching it on or off takes the
        // whole guide along.
        return holder.Inactive();
    }

    private void Avenue()
    {
        Pond(7, 34, radius: 4, depth: 1);
        Path((15, 13), (34, 13));
        Street(3, (Axis, 0), (Axis, 26));
        Gate(Axis, 1, Facing.North, isShut: true);
        foreach (int x in new[] { Axis - 7, Axis + 7 })
        {
            Tree(x, 6, TreeKind.Cherry);
            // The sign pushes the far pair two blocks outwards: 17 becomes 15, and 31 becomes 33.
            Tree(x + Math.Sign(x - Axis) * 2, 23, TreeKind.Cherry);
        }
        foreach (int x in new[] { Axis - 3, Axis + 3 }) Lamp(x, 17);
        Meadow((17, 8, 15, 17), 0.3f, Blocks.Poppy, Blocks.Daisy, Blocks.Cornflower, Blocks.Tuft);
        Meadow(Whole, 0.06f);
    }

    private void Quarters()
    {
        House((5, 8, 9, 11), Facing.East, HouseStyle.Townhouse, floors: 2);
        Tent(39, 13, Facing.West);
        Tent(40, 25, Facing.West, Blocks.BlueAwning);
        Campfire(34, 18);
        Watchtower(42, 46, Facing.South, roof: Blocks.RedRoof);
        Lorry(5, 48, Facing.South, Blocks.GreenMetal);
        Heap(38, 34);
        Forest((0, 54, 12, 10), 2);
        Forest((38, 56, 11, 8), 2);
    }

    private void Dais()
    {
        // The floors go from the largest to the smallest, since each later one replaces part of
        // the one before.
        Pave(Area.Around(Axis, 30, 17, 9), Blocks.Paving);
        Pave(Area.Around(Axis, 29, 5, 5), Blocks.StoneBrick);
        Pave(Area.Around(Axis, 29, 3, 3), Blocks.Turquoise);
        At(Axis, 29).With(Pickups.Weapon(WeaponID.MP5), made => gun = made);
        Flag(15, 34, Blocks.BlueMetal);
        Flag(32, 34, Blocks.BlueMetal);
        Sandbags((16, 35), (18, 35));
        Sandbags((30, 35), (32, 35));
    }

    private void Range()
    {
        // The sand covers x 14 to 34 and z 35 to 51. The fences at x 13 and 35 and the hay wall at
        // z 52 lie just outside it, so they have to move along with it.
        Pave((14, 35, 21, 17), Blocks.Sand);
        foreach (int x in new[] { 20, 28 }) Pave((x, 37, 1, 13), Blocks.Plaster);
        Fence((13, 36), (13, 51));
        Fence((35, 36), (35, 51));
        Wall(2, Blocks.Hay, (13, 52), (35, 52));

        // The last two stand by a barrel, for the player to find out what it does.
        foreach ((int x, int z) in new[] { (Axis, 41), (18, 43), (29, 46), (32, 45) })
            At(x, z).Looking(Facing.South).With(Dummies.Target, made => dummies.Add(made.Require<Stats>()));
        At(31, 47).With(Props.Barrel);
        foreach (int x in new[] { 15, 22, 26 })
        {
            // The post has to stand before OnTop sets a melon on it.
            Fill((x, 49, 1, 1), 0, 1, Blocks.OakLog);
            OnTop(x, 49).With(Props.Melon);
        }

        Dictionary<char, Block> paints =
            new() { ['r'] = Blocks.RedCloth, ['w'] = Blocks.WhiteCloth, ['y'] = Blocks.Hay, ['|'] = Blocks.OakLog };
        // The disc is 15 characters wide and 15 high, with its yellow centre in the eighth row.
        // The posts reach three rows below it, which lifts it above the hay wall in front, two
        // blocks high.
        Relief(Axis, 55, thickness: 1, paints, """
            .....rrrrr.....
            ...rrrrrrrrr...
            ..rrrwwwwwrrr..
            .rrwwwwwwwwwrr.
            .rrwwwrrrwwwrr.
            rrwwwrrrrrwwwrr
            rrwwrrryrrrwwrr
            rrwwrryyyrrwwrr
            rrwwrrryrrrwwrr
            rrwwwrrrrrwwwrr
            .rrwwwrrrwwwrr.
            .rrwwwwwwwwwrr.
            ..rrrwwwwwrrr..
            ...rrrrrrrrr...
            ...|.rrrrr.|...
            ...|.......|...
            ...|.......|...
            ...|.......|...
            """);
    }
}
