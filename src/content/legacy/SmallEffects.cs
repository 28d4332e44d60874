/*
 * Sets up a row of crates, each with an exhibit on top and a button on the screen. Show walks
 * through Stands, and for each entry it makes the crate, calls the builder once and hangs the
 * returned action on the button. A builder sets up its exhibit at once and closes over the objects
 * that its action needs later. The two harm exhibits share AddTarget for the melon that counts
 * hits, and things that fall are made by Drop.
 */
namespace Brimlock.Content;

/// <summary>The small components that stand in the world: a row of crates, each with its button.</summary>
public static class SmallEffects
{
    private const float Spacing = 1.65f;

    /// <summary>
    /// The order here is the order of crates and buttons from left to right, and each name also
    /// names the object on its crate.
    /// </summary>
    private static readonly (string Name, string Title, Func<Showroom, GameObject, Action> Build)[] Stands =
    [
        (nameof(Turntable), "旋转", Turntable),
        (nameof(Flame), "枪口火焰", Flame),
        (nameof(Fire), "点火一秒", Fire),
        (nameof(Sequence), "粒子序列", Sequence),
        (nameof(Tripwire), "触发消息", Tripwire),
        (nameof(FallingHarm), "触碰伤害", FallingHarm),
        (nameof(RayHarm), "射线伤害", RayHarm),
    ];

    public static void Show(Showroom room)
    {
        Widget buttons = room.Screen.Group("Buttons").Size(1200, 60).At(0, -215);
        foreach ((int place, (string name, string title, Func<Showroom, GameObject, Action> build)) in Stands.Index())
        {
            // The integer division 7 / 2 gives 3, so the fourth crate stands at 0 and the outer
            // ones at -4.95 and 4.95. An even number of stands would leave the row half a step off
            // centre.
            GameObject stand = room.Stand(name, Spacing * (place - Stands.Length / 2));
            // The builder runs here, while the exhibit is being set up; only the action it returns
            // waits for the click.
            buttons.Button(name, title, color: Palette.Blue).Size(150, 60).OnClick(build(room, stand));
        }
        buttons.Row(gap: 6);
        AddWayOut(room);
        room.Hint("按按钮试试每个组件；点击空中的小屋回到菜单");
    }

    private static void AddWayOut(Showroom room) => room.Floor.Child("Way Out").At(0, 4, 0).With(
        new SpriteRenderer { Sprite = Icons.Home },
        new BoxCollider(),
        new ButtonClick { ButtonLocation = SceneNames.Menu });

    /// <summary>A stack of panes, of which the fix makes the topmost solid.</summary>
    private static Action Turntable(Showroom room, GameObject stand)
    {
        const int Panes = 13;
        const float Thickness = 0.07f;
        // Pane centres rise from 0.035 to 0.875, and each pane is turned 7 degrees further than
        // the one below, up to 84. The overlapping transparent panes give ZbufferFix something to
        // act on.
        for (int pane = 0; pane < Panes; pane++)
        {
            Material glass = PropModels.Cube.Create(stand.Transform).At(0, Thickness * (pane + 0.5f), 0)
                .Turned(yaw: 7 * pane).Scaled(new Vector3(3.4f, 0.3f, 3.4f)).GetInChildren<MeshRenderer>()!.Material;
            (glass.Color, glass.Blending) = (Palette.Blue with { A = 0.3f }, Blending.Transparent);
        }
        Rotate turning = stand.With(new ZbufferFix()).Add(new Rotate());
        // Only the component is switched, so the panes stay in view and stop where they are.
        return () => turning.Enabled = !turning.Enabled;
    }

    private static Action Flame(Showroom room, GameObject stand)
    {
        GameObject flame = stand.Child("Flame").At(0, 0.7f, 0).With(
            new SpriteRenderer { Sprite = MuzzleFlames.Star(WeaponDesign.Powder) }, new MuzzleFX { rotationSpeed = 4 });
        return () => flame.SetActive(!flame.ActiveSelf);
    }

    private static Action Fire(Showroom room, GameObject stand)
    {
        var fire = new fireParticleFX();
        stand.Effect(ParticleEffect.Fire.Scaled(2), 0, 0.1f, 0).Inactive().Add(fire);
        return () =>
        {
            fire.GameObject.SetActive(true);
            // Activating an object that is already active changes nothing, so this call makes a
            // press count while the fire is still burning.
            fire.OnEnabled();
        };
    }

    private static Action Sequence(Showroom room, GameObject stand)
    {
        var sparkle = new Template("Sparkle", static root => root.Add(new ParticleSystem { Effect = Effects.Sparkle }));
        // The places are 0.6, 1.2 and 1.8 above the crate. They and the three lists below go
        // together by index, so all four need the same length.
        Transform[] places =
            [.. Enumerable.Range(1, 3).Select(step => stand.Child("Place").At(0, 0.6f * step, 0).Transform)];
        // Each press adds another spawner, so a new sequence can start before the last one has
        // ended. The templates and places are shared between them.
        return () => stand.Add(new _UIParticleSpawner
        {
            particleList = [sparkle, sparkle, sparkle],
            particleSpawnTime = [0, 0.3f, 0.6f],
            particleDestroyTime = [1, 1, 1],
            customPositions = places,
        });
    }

    /// <summary>
    /// The count lives in a captured variable and starts at 0 each time the exhibit is built. The
    /// dropped melon carries the tag that the trigger is set to look for.
    /// </summary>
    private static Action Tripwire(Showroom room, GameObject stand)
    {
        Text sign = SignOver(room, stand, "进入 0 次");
        int entries = 0;
        stand.With(
            new BoxCollider { IsTrigger = true },
            new OnTriggerEnterMessage { targetTag = Tags.Usable, action = () => sign.Value = $"进入 {++entries} 次" });
        return () => Drop(stand, PropModels.Melon).Tagged(Tags.Usable).With(new SphereCollider { Radius = 0.2f });
    }

    /// <summary>
    /// The apple's collider is a trigger, so it doesn't come to rest on the melon but passes into
    /// it and carries its damage of 10 there.
    /// </summary>
    private static Action FallingHarm(Showroom room, GameObject stand)
    {
        AddTarget(room, stand);
        return () => Drop(stand, PropModels.Apple)
            .With(new SphereCollider { Radius = 0.15f, IsTrigger = true }, new TriggerDamageSender { damage = 10 });
    }

    private static Action RayHarm(Showroom room, GameObject stand)
    {
        AddTarget(room, stand);
        var blade = new RayDamageSender { mask = Layers.RayMask, hitSound = Sounds.ArmourHit };
        // Pitched by 90 degrees, the blade points straight down from 1.9 above the crate, at the
        // melon below it.
        GameObject sword = stand.Child("Sword").At(0, 1.9f, 0).Turned(pitch: 90).With(new AudioSource(), blade);
        WeaponModels.Of(WeaponID.Sword).Create(sword.Transform).Scaled(1.6f);
        return () => blade.SendDamage(25);
    }

    /// <summary>
    /// Raising the melon by the negative of its lowest point rests it on the crate: a model
    /// reaching down to -0.2 is lifted by 0.2.
    /// </summary>
    private static void AddTarget(Showroom room, GameObject stand) =>
        PropModels.Melon.Create(stand.Transform).At(0, -PropModels.Melon.Bounds.Min.Y, 0).With(
            new BoxCollider { Size = PropModels.Melon.Bounds.Size }, new HitCounter(SignOver(room, stand, "伤害 0")));

    /// <summary>
    /// The sign hangs on the floor and not on the stand, so the stand's own position is added: a
    /// crate top at height 1 puts the sign at 3.4.
    /// </summary>
    private static Text SignOver(Showroom room, GameObject stand, string text) =>
        room.Sign(stand.Transform.LocalPosition + new Vector3(0, 2.4f, 0), text);

    /// <summary>Lets a thing fall onto a stand, and through it unless it is spent there.</summary>
    private static GameObject Drop(GameObject stand, Model model)
    {
        // From 2 units up, a fall under normal gravity takes about 0.64 seconds, so the thing
        // reaches the stand shortly before it is removed.
        const float LifeSeconds = 0.8f;
        // The thing becomes a sibling of the stand, so the stand's local position can serve as its
        // starting point. This needs a stand with a parent, which Showroom.Stand provides.
        GameObject thing = stand.Transform.Parent!.GameObject.Child("Dropped")
            .At(stand.Transform.LocalPosition + Vector3.Up * 2).With(new Rigidbody());
        model.Create(thing.Transform);
        thing.Destroy(LifeSeconds);
        return thing;
    }
}
