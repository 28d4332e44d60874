/*
 * Assembles a gunship rig: the craft, and beside it a set of auxiliary points that stay put while
 * it flies. The builder poses the root, lays out the points, builds the body, and then adds the
 * agent, sounds, crew and armour. SetUp runs last, because it needs the controllers and the armour
 * in place and changes the values that the controller's own set-up leaves. Several children carry
 * names from ObjectNames, by which they are looked up, so renaming one breaks the link.
 */
namespace Brimlock.Content;

/// <summary>The gunship, with the points and markers that its set-up looks for.</summary>
public static class HelicopterTemplate
{
    public const string Surface = "Flight";

    /// <summary>
    /// Scales smoke, flames and blasts; from 1 upward VehicleParts uses the heavier explosion
    /// sound.
    /// </summary>
    private const float Size = 1.2f;
    private const float EngineReach = 20;
    private const float SearchRadius = 22;

    /// <summary>Turning at 5 m from each point, it crosses the middle on every second leg.</summary>
    private static readonly Vector3[] FigureEight = [new(8, 0, 13), new(-8, 0, 13), new(8, 0, -13), new(-8, 0, -13)];

    /// <summary>The level's player and cubes must exist by the time a copy is made.</summary>
    /// <param name="sortie">Its orders.</param>
    /// <param name="surfaceHeight">That of the flight surface, from which flying heights count.</param>
    public static Template For(Sortie sortie, float surfaceHeight) => new("Helicopter Rig", root =>
    {
        root.Transform.SetPose(sortie.Start, sortie.Start.Rotation);
        GameObject craft = root.Child(ObjectNames.Helicopter);
        AddPoints(root.Child(ObjectNames.HelicopterAuxObjects), sortie);
        GameObject body = AddBody(craft, sortie.Livery);
        // The agent keeps to the flight surface and the offset lifts the craft off it: a start at
        // Y 12 over a surface at 5 gives 7.
        craft.Add(new NavMeshAgent
        {
            SurfaceName = Surface,
            BaseOffset = sortie.Start.Position.Y - surfaceHeight,
            Radius = 5,
        });
        AddSounds(craft);
        AddCrew(craft, body);
        AddArmour(craft, body, sortie.Livery);
        SetUp(craft.Require<HelicopterStatesController>(), sortie);
    });

    private static void AddPoints(GameObject aux, Sortie sortie)
    {
        aux.Child("Patrol").Points("Waypoint", sortie.Patrol);
        aux.Child(ObjectNames.SearchingWaypointsParent)
            .Points(ObjectNames.SearchingWaypointMark, aux.Circuit(SearchRadius));
        // Points expects places in the world, so the figure of eight is carried over from the
        // root's frame. That works only once the root has been posed.
        aux.Child(ObjectNames.HelicopterRunParent)
            .Points(ObjectNames.EightAttackPointMark, FigureEight.Select(aux.Transform.TransformPoint));
        aux.Child(ObjectNames.HelicopterAimPoint);
    }

    private static GameObject AddBody(GameObject craft, Livery paint)
    {
        GameObject sway = craft.Child("Sway").With(new Hover { height = 0.25f, rate = 1.7f });
        GameObject body = sway.Child(ObjectNames.HelicopterTilt).Child(ObjectNames.HelicopterBody);
        HelicopterModel.Body(paint).AddSkinnedTo(body);
        AddRotor(body, HelicopterModel.MainRotor, new Vector3(0, 1000, 0));
        AddRotor(body, HelicopterModel.TailRotor, new Vector3(1500, 0, 0));
        // The gun hangs from the tilt object, next to the body: it leans with the craft but takes
        // no turn made by the body alone.
        GameObject gun = body.Transform.Parent!.GameObject.Child(ObjectNames.HelicopterTurret);
        HelicopterModel.Gun.AddSkinnedTo(gun.At(HelicopterModel.GunMount));
        // One bomb marker on either side, at X -2 and 2. They hang from the craft itself, so
        // neither the bobbing nor the tilt shifts them.
        foreach (int side in (int[])[-1, 1])
        {
            craft.Child(ObjectNames.BombInstantiatorMark).At(2 * side, 0.3f, 0).Turned(pitch: 90);
        }
        craft.Child("Shadow").Add(new BlobShadow { Radius = 4, Reach = 70 });
        return body;
    }

    /// <summary>
    /// The spin goes on the blades alone, so the rest of the rotor model keeps still.
    /// </summary>
    private static void AddRotor(GameObject body, Model rotor, Vector3 speed) =>
        rotor.AddSkinnedTo(body.Child("Rotor")).GameObject.Part(HelicopterModel.Blades)
            .Add(new Rotor { speed = speed });

    private static void AddSounds(GameObject craft) => craft.With(
        AudioSource.PlacedLoop(Sounds.HelicopterLoop, EngineReach),
        new HelicopterSoundManager
        {
            fxAudioSource = craft.Child("Effects").Add(AudioSource.Placed(minDistance: EngineReach)),
            helicopterSound = Sounds.HelicopterLoop,
            shootingSound = Sounds.HelicopterGun,
            droppingBombSound = Sounds.BombDrop,
            bulletExplosionSound = Sounds.HelicopterBulletImpact,
            helicopterExplosionSound = Sounds.GrenadeExplosion,
        });

    /// <summary>
    /// Looks up the turret and the muzzle by name, so AddBody must have run.
    /// </summary>
    private static void AddCrew(GameObject craft, GameObject body) => craft.With(
        Rounds.HelicopterPool(),
        new HelicopterStatesController(),
        new HelicopterAnimations(),
        new HelicopterMovement(),
        new HelicopterChase { layerMask = VehicleParts.Sight },
        new HelicopterSearch { layerMask = VehicleParts.Sight },
        new HelicopterAttack
        {
            layerMask = VehicleParts.Sight,
            turretPointTransform = body.Child("Turret Point").At(HelicopterModel.GunMount).Transform,
            turretGunTransform = craft.Part(ObjectNames.HelicopterTurret).Transform,
            bulletInstantiationTransform = craft.Part(HelicopterModel.Muzzle).Transform,
        },
        new HelicopterSecondaryAttack(),
        new HelicopterDamage(),
        new CeaseFire());

    private static void AddArmour(GameObject craft, GameObject body, Livery paint)
    {
        // Cabin, crosspiece and tail. The cabin box runs from Z -2 to 3.8 and the tail box from
        // -6.7 to -1.9, so they overlap slightly and leave no gap for a shot.
        body.Plate(new Vector3(0, 1.6f, 0.9f), new Vector3(2.4f, 2.4f, 5.8f));
        body.Plate(new Vector3(0, 1.3f, 0), new Vector3(5, 0.8f, 1.3f));
        body.Plate(new Vector3(0, 2, -4.3f), new Vector3(1, 1.4f, 4.8f));
        // The body comes first because Wreck sets fire to the first piece and has it blow up on
        // landing.
        Model[] models = [HelicopterModel.Body(paint), HelicopterModel.MainRotor, HelicopterModel.TailRotor];
        Template wreck = VehicleParts.Wreck(Size, bodyStays: false, models);
        craft.Add(VehicleParts.Armour(body.Child("Engine").At(0, 2.4f, -1), Size, wreck));
    }

    private static void SetUp(HelicopterStatesController states, Sortie sortie)
    {
        states.InitializeObjects();
        states.SetupHelicopter();
        states.HelicopterDamageI.health *= sortie.Toughness;
        if (sortie.Notice is not { } notice) return;

        // Once hit it comes from as far as usual, unless it has given up or stood down.
        float usual = states.chaseDistance;
        states.Require<VehicleArmour>().Struck += () =>
        {
            if (states.chaseDistance > 0) states.chaseDistance = Math.Max(states.chaseDistance, usual);
        };

        // Any nearer and its own flying height would keep it out of range.
        float leastRange = states.HelicopterMovementI.takeOffDistanceLimit + 8;
        // The attack distance shrinks in proportion, down to the least range, and the chase
        // distance never falls below it. Say the usual chase is 60, the attack 40 and the least
        // range 18: a notice of 30 gives attack 20 and chase 30, while 15 gives 18 for both. A hit
        // then restores the chase to 60 but leaves the attack distance alone.
        states.attackDistance = Math.Max(leastRange, states.attackDistance * notice / usual);
        states.chaseDistance = Math.Max(notice, states.attackDistance);
    }
}
