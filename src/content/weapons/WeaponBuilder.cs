/*
 * Assembles one weapon under the given root whenever its template from Armoury is built. Build
 * runs the steps in a fixed order: AddArms makes the model in which Point searches, Describe sets
 * the fields that all weapons share and the unarmed flag that Build reads next, and then either
 * SetSwing or SetFiring adds what suits the kind. The weapon component is filled in before it is
 * added to the root, and the telescope comes last.
 */
namespace Brimlock.Content;

/// <summary>Makes a weapon of a row of the table: the root is placed by the sights, a child swung aside by the sprint
/// clips, and its child holds the arms with their own clips.</summary>
internal sealed partial class WeaponBuilder(WeaponDesign design, GameObject root)
{
    /// <summary>Degrees by which the weapon camera's view is narrower than the main one, with a scope fitted.</summary>
    private const float NarrowerThanWorld = 25;

    /// <summary>A weapon that is made in the middle of play waits below the picture for its turn.</summary>
    private static readonly Vector3 OutOfSight = new(0, -2, 0);

    /// <summary>
    /// What a shot can hit: the usual ray mask without the player, the weapon in hand, debris,
    /// pickups, other projectiles and the rest of this list.
    /// </summary>
    private static readonly LayerMask Targets = Layers.RayMask.Without(
        Layers.PlayerLayer, Layers.PlayerLeanLayer, Layers.WeaponLayer, Layers.DebrisLayer, Layers.OverlayLayer,
        Layers.BlastTargetLayer, Layers.ProjectileLayer, Layers.PickupLayer, Layers.VehicleFireLayer);

    private readonly WeaponFamily family = design.Family;
    private readonly WeaponHold hold = WeaponModels.HoldOf(design.Id);
    /// <summary>
    /// The picture is a function, so it is made when asked for and not with each weapon.
    /// </summary>
    private readonly Weapon weapon = new() { paintSprite = () => WeaponModels.Picture(design.Id) };

    public void Build()
    {
        root.Layer = Layers.WeaponLayer;
        AddArms();
        Describe();
        SetCarry();
        // Bare hands are neither melee nor armed, so they pass both branches and keep what
        // Describe and SetCarry give them.
        if (family.IsMelee) SetSwing();
        else if (!weapon.unarmed) SetFiring();
        root.At(OutOfSight).Add(weapon);
        if (design.HasTelescope) AddTelescope();
    }

    /// <summary>
    /// Searches below the arms, so it works from AddArms on. Null means that the model has no such
    /// point; callers that write an exclamation mark rely on it being there.
    /// </summary>
    private Transform? Point(string name) => weapon.weaponMesh.Transform.FindDescendant(name);

    private void AddArms()
    {
        GameObject arms = weapon.weaponMesh = root.Child(SprintClips.Carried).Child("Arms");
        FirstPersonArms.AddTo(arms, design.Id);
        arms.Add(new AnimationPlayer().Add(FirstPersonClips.Of(design.Id)));
        root.Add(new AnimationPlayer().Add(SprintClips.Of(hold)));
        weapon.attachmentManager = Armoury.AddAttachments(arms, design.Id);
    }

    private void Describe()
    {
        (weapon.id, weapon.type, weapon.values) = (design.Id, family.Type, design.Values);
        // StatsOf looks up the weapon's template in Armoury.Settings, so a weapon can't be built
        // while that table is still being made.
        weapon.stats = Armoury.StatsOf(design.Id);
        weapon.unarmed = design.Id == WeaponID.Unarmed;
        weapon.startedWeapon = design.IsCarriedFromStart;
        // The Machete stays with the player although other blades can be dropped. The M1911 can be
        // dropped too, even though it is carried from the start.
        weapon.droppable = weapon.addsToTotalWeaps = design.Id is not (WeaponID.Unarmed or WeaponID.Machete);
        weapon.weaponDropObj = weapon.droppable ? Pickups.DroppedWeapon(design.Id) : null;

        weapon.bulletsPerClip = design.Clip;
        weapon.bulletsToReload = family.LoadsSingly ? 1 : design.Clip;
        weapon.bulletsLeft = design.Clip;
        // Holds for blades and bare hands; SetReload puts in the real numbers for what shoots, and
        // so must run later.
        weapon.ammo = weapon.maxAmmo = 0;
        weapon.bulletMask = Targets;
        weapon.force = family.Force;
        weapon.fireSnd = Sounds.Shot(design.Id);
        weapon.readySnd = family.ReadySound;
    }

    private void SetCarry()
    {
        weapon.weaponNormalPosition = hold.Hip;
        // Without a telescope the position depends on the weapon camera's view while aiming: a
        // rifle's 55 degrees less 25 leaves 30.
        weapon.weaponZoomPosition = design.HasTelescope
            ? FirstPersonArms.AimPosition(design.Id)
            : FirstPersonArms.AimPosition(design.Id, design.Values.fov - NarrowerThanWorld);
        weapon.canZoom = family.Zoom is not null;
        weapon.PistolSprintAnim = hold == WeaponHold.Pistol;
        weapon.readyTime = 0.45f;
        weapon.walkBobAmountX = weapon.walkBobAmountY = 1.6f;
        weapon.sprintBobAmountX = weapon.sprintBobAmountY = 1.5f;
    }

    private void SetSwing()
    {
        // Plays the swing so that it lasts exactly one interval. The moment of the hit is divided
        // by the same speed, so it stays in step with the picture: at double speed it comes after
        // half the time.
        weapon.fireAnimSpeed = FirstPersonClips.SwingLength / design.Interval;
        weapon.meleeSwingDelay = FirstPersonClips.SwingCrossing / weapon.fireAnimSpeed;
        weapon.silentShots = true;
    }

    /// <summary>
    /// Build calls this for models with a scope tube, which is why that point is taken as present.
    /// </summary>
    private void AddTelescope() => root.With(
        new deactivateLens { Lens = Point(WeaponPoints.ScopeTube)!.GameObject },
        new ScopeView { arms = Point(FirstPersonArms.Rig)!.GameObject, reticle = ScopePicture.AddTo(root, design) });
}
