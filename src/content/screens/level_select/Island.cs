/*
 * Builds one level's platform and keeps hold of the pieces that the screen's manager later fills
 * in or switches. The constructor makes a root with the level's state and tap box, hangs the
 * tilted miniature and the sign from it, and ends by adding the IslandLook that shades and scales
 * them. AddMiniature runs the chapter's plan in a Diorama, then strips the result down to scenery.
 * LevelSelectScene collects the exposed parts into lists ordered by position.
 */
namespace Brimlock.Content;

/// <summary>One level's platform: a miniature that turns in the sky, and the sign under it.</summary>
public sealed class Island
{
    /// <summary>
    /// The miniature plans are drawn for this size, and half of it centres the land on its
    /// turntable.
    /// </summary>
    private const int Side = 20;
    private const float Tilt = -28;
    private const float SignUnitsPerMetre = 10;

    /// <summary>
    /// Indexed by position - 1 and shared by the chapters, so the sniper guards the third island of
    /// each; it needs an entry for every position.
    /// </summary>
    private static readonly FigureKind[] Guards =
    [
        FigureKind.Rifleman, FigureKind.Shotgunner, FigureKind.Sniper,
        FigureKind.Archer, FigureKind.Rifleman, FigureKind.Heavy,
    ];

    /// <summary>
    /// The lock shakes from 0.3 to 0.7 seconds, then swells to 2.4 times its size while fading, and
    /// gives way to the arrow at 1.1. Tracks find their targets by name, so "Lock" and "Arrow" must
    /// match the children made in the constructor.
    /// </summary>
    private static readonly AnimatorGraph Unlocking = new AnimatorGraph()
        .State(new AnimationClip("Break", 1.3f)
            .Turn("Lock", (0.3f, 0, 0, 0), (0.4f, 0, 0, 18), (0.5f, 0, 0, -18), (0.6f, 0, 0, 18), (0.7f, 0, 0, 0))
            .Scale("Lock", (0.7f, 1f), (1.1f, 2.4f, Ease.Out))
            .Active("Lock", (0, true), (1.1f, false))
            .Float<Image>("Lock", padlock => padlock.Alpha, (0.7f, 1f), (1.1f, 0f))
            .Active("Arrow", (0, false), (1.1f, true)))
        .State(new AnimationClip("Point", 0.8f, WrapMode.Loop)
            .Offset("Arrow", (0, 0, 0, 0), (0.4f, -10, 0, 0), (0.8f, 0, 0, 0)))
        .Then("Break", "Point");

    /// <summary>
    /// Level counts through the whole campaign and position within the chapter: level 7 is position
    /// 1 of the second chapter. Names and numbers use level, while plans and guards use position.
    /// </summary>
    public Island(Chapter chapter, int level, int position, Vector3 place)
    {
        GameObject root = new GameObject($"Platform {position}").At(place);
        Platform = root.Add(new LevelSelected { level = position, isLocked = level != 1 });
        Collider = root.Add(new BoxCollider { Center = new Vector3(0, -1, 0), Size = new Vector3(24, 28, 4) });
        GameObject model = root.Child("Model").Turned(pitch: Tilt);
        AddMiniature(model, chapter, position);

        Canvas sign = Ui.WorldCanvas("Sign", root.Transform, new Vector3(0, -10.5f, 0), SignUnitsPerMetre);
        Image plate = sign.Skin("Plate", Skins.Panel(Palette.Navy)).Size(190, 42).At(10, 0);
        plate.Label("Name", LevelTable.Of(level).Name, 24).Fill(left: 34, right: 8, bottom: 3).OneLine();
        // Medal and trophy share one spot, so the trophy starts hidden and only one of them should
        // show at a time.
        Medal = sign.Picture("Medal", Skins.Disc(chapter.Color, 18), 54).At(-86, 0);
        Trophy = sign.Picture("Trophy", null, 54).At(-86, 0).Hidden();
        Medal.Label("Number", $"{level}", 26).Fill(8).OneLine();
        Widget row = sign.Group("Stars").Size(110, 32).At(22, -35);
        Stars = [.. Enumerable.Range(1, 3).Select(star => row.Picture($"Star {star}", Icons.GreyStar, 32))];
        row.Row(4);
        Rank = sign.Label("Rank", "", 16).Size(50, 24).At(-86, -40);
        Score = sign.Label("Score", "", 16).Size(70, 24).At(116, -36);

        Widget unlock = sign.Group("Unlocked").With(new Animator { Graph = Unlocking }).Hidden();
        // This padlock belongs to the unlocking animation; the one handed to IslandLook below is
        // the still picture on a locked sign.
        Padlock(unlock).Hidden();
        unlock.Picture("Arrow", Icons.ArrowRight, 48).At(-140, 0).Colored(Palette.Gold);
        UnlockAnimation = unlock.GameObject;
        root.Add(new IslandLook { model = model, sign = sign, padlock = Padlock(sign).GameObject });
    }

    public LevelSelected Platform { get; }
    public BoxCollider Collider { get; }
    public Image[] Stars { get; }
    public Image Medal { get; }
    public Image Trophy { get; }
    public Text Rank { get; }
    public Text Score { get; }
    public GameObject UnlockAnimation { get; }

    private static Image Padlock(Widget parent) => parent.Picture("Lock", Icons.Lock, 48).At(0, 50);

    private static void AddMiniature(GameObject model, Chapter chapter, int position)
    {
        // The turntable sits inside the pitched model, so the island spins about its own tilted
        // axis and does not wobble.
        GameObject turntable = model.Child("Turntable").Turned(yaw: -35)
            .With(new RotateLevels { rotationSpeed = new Vector3(0, 4, 0), space = Space.Local });
        GameObject land = new Diorama(chapter.Landscape, Side, Side, place =>
        {
            chapter.Islands[position - 1](place);
            place.At(11, 1).Looking(Facing.South).With(new Template("Guard", guard =>
                Figures.Create(Guards[position - 1], guard.Transform, chapter.Outfit).Scaled(1.7f)));
        }).Build();

        // Nothing walks here, and the platform's own box takes the taps.
        foreach (Collider collider in land.GetAllInChildren<Collider>()) collider.GameObject.DestroyNow();
        land.Require<Atmosphere>().Enabled = false;
        land.Require<BlockWorld>().Enabled = false;
        // The land's origin is its corner. Moving it by -10 in x and z puts the middle on the
        // axis, and the offset holds only because the parent is set without keeping the world
        // pose.
        land.At(-Side / 2f, 0, -Side / 2f).Transform.SetParent(turntable.Transform, keepWorldPose: false);
    }
}
