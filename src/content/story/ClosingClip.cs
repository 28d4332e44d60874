/*
 * Describes a clip of four shots and builds what plays it. BuildSet makes one set with a hidden
 * act for each shot; as a shot starts, its Cue calls Begin, which shows that act and hides the
 * others. Crate, block and fire belong to no act and stay through the whole clip. Projector wires
 * player, sound, captions and skipping together and returns the object inactive, so the clip waits
 * until the caller activates it, as BuildScene does at once.
 */
using static Brimlock.Content.Cast;

namespace Brimlock.Content;

/// <summary>
/// The end of the first chapter: the hero wins the first golden block back. It is acted on flat open ground, from 4 m
/// to the left and right and from 7 m before the stage's origin to 3 m behind it; what stands along +Z is its backdrop.
/// </summary>
public static class ClosingClip
{
    /// <summary>
    /// Both the length of the first shot and the time of the hero's walk, so that he arrives as the
    /// shot ends.
    /// </summary>
    private const float WalkSeconds = 4;
    /// <summary>
    /// Begin looks up each of these names in the set, so BuildSet must make a child for every one.
    /// </summary>
    private const string Arrival = "Arrival", Discovery = "Discovery", Signal = "Signal", Feast = "Feast";

    private static readonly Vector3 OnCrate = new(0, 1.6f, 0);
    /// <summary>
    /// The block reaches this point halfway through the third shot, as its progress is doubled:
    /// after 1 of the 4 seconds it is at 2.3, after 2 at 3. The beams start from here too.
    /// </summary>
    private static readonly Vector3 Aloft = new(0, 3, 0);

    public static VideoClip Clip { get; } = new("Closing Clip",
        new VideoShot(WalkSeconds, new(3, 6, -7), new(0, 7.6f, 3))
        {
            To = new(2.2f, 1.7f, -6.5f),
            LookTo = new(-0.4f, 1.5f, 0),
            FadeIn = 0.8f,
            Caption = "枪声停了，要塞终于安静下来。",
            Cue = static set => Begin(set, Arrival),
        },
        new VideoShot(3.5f, new(3.6f, 1.7f, 0.8f), new(-0.5f, 1.35f, -0.8f))
        {
            To = new(3.2f, 1.5f, -0.6f),
            FieldOfView = 38,
            Caption = "第一块金方块，找到了！",
            Cue = static set => Begin(set, Discovery, Sounds.Reward),
        },
        new VideoShot(4, new(1.4f, 0.8f, -5.6f), new(0, 1.9f, 0))
        {
            To = new(2, 0.6f, -6.6f),
            LookTo = new(0, 3.4f, 0),
            FieldOfView = 52,
            Caption = "它的光芒指向远方：还有两块，在沙漠和雪山。",
            Cue = static set => Begin(set, Signal, Sounds.Shield),
            Direct = static (set, progress) => set.Transform.FindChild(nameof(Cast.Treasure))!.LocalPosition =
                Vector3.Lerp(OnCrate, Aloft, Maths.SmoothStep(0, 1, 2 * progress)),
        },
        new VideoShot(4.5f, new(0, 1.3f, -5.2f), new(0, 1.7f, 0))
        {
            To = new(0, 1.3f, -7),
            LookTo = new(0, 2.7f, 0),
            FieldOfView = 50,
            FadeOut = 0.8f,
            Caption = "下一站，沙漠！",
            Cue = static set => Begin(set, Feast, Sounds.WaveCleared),
        })
    {
        Set = new Template("Set", BuildSet),
        Sound = Sounds.ComicMusic,
        Layers = LayerMask.All.Without(Layers.WeaponLayer, Layers.OverlayLayer, Layers.PickupLayer),
    };

    /// <summary>The object that plays the clip once it is shown, with captions and a way to skip it.</summary>
    /// <param name="counter">Opens the result screen at the end.</param>
    /// <param name="then">What else follows the clip.</param>
    public static GameObject Projector(Vector3 stage, float yaw, EnemyCounter? counter = null, Action? then = null)
    {
        // Inactive from the start, so that no component runs before all are in place and wired.
        GameObject projector = new GameObject("Cinematic Camera").Inactive().At(stage).Turned(yaw: yaw);
        var player = new VideoPlayer();
        var sound = new AudioSource();
        var cinematic =
            new CinematicManager { videoPlayer = player, clip = Clip, audioSource = sound, enemyCounter = counter };

        // The canvas must lie under the projector: Blackout switches off the scene's other enabled
        // canvases and spares only those within its own transform.
        Canvas canvas = Ui.Canvas("Captions", UiRoot.PopupOrder, projector.Transform);
        Text caption = canvas.Label("Caption", "", 30, Palette.Cream).Size(900, 60).At(Anchor.Bottom, 0, 10).OneLine();
        player.CaptionChanged += text => caption.Value = text;
        player.Ended += _ => then?.Invoke();
        canvas.Skip(player.Finish);
        return projector.With(player, sound, cinematic, new Truce(), new Blackout());
    }

    /// <summary>The scene "Cinematic": the clip by itself, and then the menu.</summary>
    public static void BuildScene()
    {
        new FortressYard().Build();
        Projector(FortressYard.Stage, yaw: 0, then: static () => SceneManagement.Load(SceneNames.Menu)).SetActive(true);
    }

    /// <summary>Each shot has its own actors, who leave with it.</summary>
    private static void Begin(GameObject set, string act, AudioClip? sound = null)
    {
        // Leaves just the named act active, whichever was shown before.
        foreach (string name in (string[])[Arrival, Discovery, Signal, Feast])
            set.Transform.FindChild(name)!.GameObject.SetActive(name == act);
        Audio.Play(sound);
    }

    /// <summary>
    /// The acts are made inactive so that their walks and delays begin with their shot and not with
    /// the building of the set.
    /// </summary>
    private static void BuildSet(GameObject set)
    {
        PropModels.Crate.Create(set.Transform).At(0, 0.5f, 0);
        set.Treasure(OnCrate.X, OnCrate.Y, OnCrate.Z, size: 0.7f);
        set.Effect(ParticleEffect.Fire.Scaled(1.6f).And(ParticleEffect.Smoke), -3.6f, 0.1f, 2.6f);

        set.Child(Arrival).Inactive()
            .Actor(FigureKind.Hero, -1.2f, -1.8f, 15, FigureClips.Walk).Arriving(4, WalkSeconds);
        set.Child(Discovery).Inactive().Actor(FigureKind.Hero, -0.9f, -1.6f, 50);

        GameObject signal = set.Child(Signal).Inactive();
        signal.Actor(FigureKind.Hero, -1.7f, -1, 75);
        AddBeam(signal, Palette.Orange, new Vector3(-26, 40, 30));
        AddBeam(signal, Palette.Sky, new Vector3(22, 44, 30));

        GameObject feast = set.Child(Feast).Inactive();
        // Yaws near 180 turn the three towards the camera, which stands at negative z in this
        // shot.
        feast.Actor(FigureKind.Hero, 0, -1.6f, 170);
        feast.Actor(FigureKind.Miller, -1.9f, -0.9f, 165, Cheer);
        feast.Actor(FigureKind.Villager, 1.9f, -0.9f, 195, Cheer);
        AddFireworks(feast);
    }

    private static void AddBeam(GameObject act, Color color, Vector3 end)
    {
        var beam = new LineRenderer
        {
            StartWidth = 0.25f,
            EndWidth = 4,
            StartColor = color,
            EndColor = color with { A = 0 },
            Glow = 0.6f,
        };
        // Two seconds is when the block has finished rising, so the beam seems to spring from it.
        GameObject source = act.Child("Beam").With(beam).After(2);
        // The points are in world space, so they are worked out only when the beam is shown and
        // the act stands in its final place.
        source.Add(new WhenFirstShown(() =>
            beam.Points.AddRange(act.Transform.TransformPoint(Aloft), act.Transform.TransformPoint(end))));
    }

    private static void AddFireworks(GameObject act)
    {
        Color[] colors = [Palette.Gold, Palette.Red, Palette.Green, Palette.Purple, Palette.Blue];
        // Ten bursts, each colour twice: as the number of colours is odd, its second burst falls
        // on the other side.
        for (int i = 0; i < 2 * colors.Length; i++)
        {
            ParticleEffect stars = ParticleEffect.Glints with
            {
                Count = 60,
                Speed = (5, 7),
                Life = (0.9f, 1.4f),
                Size = (0.35f, 0.55f),
                Gravity = 2,
                Glow = 0,
                Color = colors[i % colors.Length],
            };
            float side = i % 2 == 0 ? -1 : 1;
            // Even bursts go left, odd ones right, at changing widths and heights. For i = 5 that
            // is x = 5.3, y = 4.9, after 2.1 s; the last one comes after 3.62 s, within the shot's
            // 4.5.
            act.Effect(stars, side * (2.5f + i % 3 * 1.4f), 4.4f + i % 4 * 0.5f, 2).After(0.2f + 0.38f * i);
        }
    }
}
