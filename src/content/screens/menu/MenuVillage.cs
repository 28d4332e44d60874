/*
 * Describes a small country scene used as a moving backdrop. Describe lays the land first, then
 * buildings and trees, then the hero and camera in front, and last the figures that walk about.
 * The templates say what stands at a spot, and the methods say where. Movement comes from looping
 * clips that end in the pose they began with, so they repeat without a jump.
 */
namespace Brimlock.Content;

/// <summary>The village behind the menu and the credits, with the hero in front and soldiers on their rounds.</summary>
public sealed class MenuVillage() : Place(Landscape.Country, 60, 56, seed: 5)
{
    private const float DriftSeconds = 26;
    private const float WalkSpeed = 1.6f;
    private const float TurnSeconds = 0.5f;

    /// <summary>
    /// The camera drifts away for 13 seconds and back for 13. Its first and last keys are equal,
    /// offset 0 and turn (1, 0, 0); change them together or the view will jump every 26 seconds.
    /// </summary>
    private static readonly Template DriftingCamera = new(ObjectNames.MainCamera, root =>
    {
        root.Tagged(Camera.MainTag).With(new Camera(), new KeepsWidth(50), AudioSource.Music(Sounds.MenuMusic));
        root.Add(Motions.Looping(DriftSeconds, clip => clip
            .Offset("", (0, 0, 0, 0), (DriftSeconds / 2, -1.1f, 0.35f, 0.2f), (DriftSeconds, 0, 0, 0))
            .Turn("", (0, 1, 0, 0), (DriftSeconds / 2, 3.5f, 8, 0), (DriftSeconds, 1, 0, 0))));
    });

    private static readonly Template Hero = new("Hero", root =>
    {
        Figures.Create(FigureKind.Hero, root.Transform, weapon: WeaponID.GrenadeLauncher)
            .Require<AnimationPlayer>().AutoPlay = FigureClips.Aim;
        root.With(new BlobShadow(), Motions.Sway(new Vector3(0, 7, 0), 9));
    });

    private static readonly Template Lookout = new("Lookout", root =>
    {
        Figures.Create(FigureKind.Sniper, root.Transform);
        root.Add(Motions.Sway(new Vector3(0, 40, 0), 11));
    });

    private static readonly Template Spider = new("Spider", root =>
    {
        SpiderBots.CreateWithClips(SpiderKind.Crawler, root.Transform)
            .Require<AnimationPlayer>().AutoPlay = FigureClips.Walk;
        root.Add(new BlobShadow());
    });

    private static readonly Template Cube = new("Cube", root =>
    {
        // The spin goes on the inner cube and the bobbing on the root, so the two motions do not
        // write to the same transform. Their durations are rolled whenever this builder runs.
        GameObject cube = PropModels.Cube.Create(root.Transform).Scaled(1.3f);
        cube.GetInChildren<MeshRenderer>()!.Material.Color = Palette.Gold;
        cube.Add(Motions.Turn(Vector3.Up, Dice.Range(3f, 5f)));
        root.With(Motions.Bob(0.18f, Dice.Range(2f, 3f)));
    });

    /// <summary>
    /// Lifts the model by the depth of its lowest point, so the barrel's foot rests at the root's
    /// height: a lowest point of -0.5 raises it by 0.5.
    /// </summary>
    private static readonly Template Barrel = new("Barrel", root =>
        PropModels.RedBarrel.Create(root.Transform).At(0, -PropModels.RedBarrel.Bounds.Min.Y, 0));

    protected override void Describe()
    {
        Land();
        Village();
        Foreground();
        Rounds();
    }

    private static Template Walker(FigureKind kind) => new(kind.ToString(), root =>
    {
        Figures.Create(kind, root.Transform).Require<AnimationPlayer>().AutoPlay = FigureClips.Walk;
        root.Add(new BlobShadow());
    });

    /// <summary>Lets a figure walk from one spot to another and back for ever.</summary>
    private static void Pace(Template figure, Spot from, Spot to)
    {
        // Time for one way at walking speed: spots 13 units apart take 13 / 1.6 = 8.125 seconds,
        // and the whole loop 16.25. The spots must be more than 0.8 units apart, or the turn would
        // have to start before the leg does.
        float leg = Vector3.Distance(from, to) / WalkSpeed;
        // The figure starts out facing its goal, so angle 0 is the way there and 180 the way back.
        // It turns during the last half second of each leg while still moving. Ending on 360
        // instead of 0 keeps it turning the same way and matches the starting pose.
        from.LookingAt(to).With(figure, walker => walker.Add(Motions.Looping(2 * leg, clip => clip
            .Position("", (0, from.Position), (leg, to.Position, Ease.Linear), (2 * leg, from.Position, Ease.Linear))
            .Turn("",
                (0, 0, 0, 0), (leg - TurnSeconds, 0, 0, 0), (leg, 0, 180, 0, Ease.Linear),
                (2 * leg - TurnSeconds, 0, 180, 0), (2 * leg, 0, 360, 0, Ease.Linear)))));
    }

    private void Land()
    {
        Hill(20, 54, radius: 9, height: 2);
        River(5, 2, (-14, 24), (14, 25), (30, 27), (46, 25), (74, 29));
        Path((28, 0), (29, 10), (32, 20));
        Path((32, 32), (36, 42));
        Path((16, 17), (46, 17));
        // The bridge's area begins at (30, 21), between the path that ends at (32, 20) and the one
        // that starts at (32, 32), with the river passing through (30, 27). Move them together.
        Bridge((30, 21, 4, 12));
        Meadow((14, 8, 34, 8), 0.22f);
    }

    private void Village()
    {
        Windmill(39, 51, Facing.South);
        House((22, 37, 10, 8), Facing.South, HouseStyle.Cottage);
        House((10, 33, 9, 7), Facing.South, HouseStyle.Farmhouse);
        House((50, 33, 8, 7), Facing.South, HouseStyle.Townhouse);
        // The lookout faces (28, 4), the spot where Foreground puts the camera, so moving the
        // camera means changing this too.
        Watchtower(48, 20, Facing.West, height: 4).Top.LookingAt(At(28, 4)).With(Lookout);
        Tree(45, 38, TreeKind.Cherry);
        Tree(20, 31, TreeKind.Apple);
        Tree(14, 19, TreeKind.Birch);
        Tree(6, 12, TreeKind.Oak);
        Forest((2, 44, 18, 10), 3, TreeKind.Pine);
        Fence((36, 20), (42, 20));
        Fence((20, 20), (27, 20));
        Lamp(35, 20);
        Heap(22, 13, Blocks.Hay);
    }

    private void Foreground()
    {
        Spot eye = At(28, 4).Raised(2.2f);
        eye.With(DriftingCamera);
        // This crate is the hero's stand: OnTop(30, 9) below names the same cell.
        Fill((30, 9, 1, 1), 0, 1, Blocks.Crate);
        Fill((31, 10, 1, 1), 0, 1, Blocks.Crate);
        KeepClear((27, 3, 6, 6));
        OnTop(30, 9).Moved(-0.1f, -0.1f).LookingAt(eye.Moved(-4, 0)).With(Hero);
        At(32, 9).Moved(-0.2f, 0).With(Barrel);
        At(29, 9).Moved(-0.2f, 0.3f).Raised(0.9f).With(Cube);
        At(29, 10).Moved(-0.7f, 0).Raised(0.5f).With(Cube);
    }

    private void Rounds()
    {
        // The rifleman and the heavy set out in opposite directions on neighbouring rows, 17 and
        // 18, so they pass side by side.
        Pace(Walker(FigureKind.Rifleman), At(29, 17), At(42, 17));
        Pace(Walker(FigureKind.Heavy), At(38, 18), At(20, 18));
        Pace(Spider, At(36, 13), At(27, 14));
    }
}
