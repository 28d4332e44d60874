namespace Brimlock.Content;

public static partial class PlayerTemplate
{
    public const float EyeAboveOrigin = EyeHeight - HalfHeight;

    private const float EyeHeight = 1.66f;

    /// <summary>So high that the view is where the mouse says in the same frame, at any frame rate.</summary>
    private const float DirectLook = 1000;

    /// <summary>Irons out a finger's tremor, and lets the aim assist pull rather than jerk.</summary>
    private const float TouchLook = 0.6f;

    private const float AimAssistRange = 40;

    private static Rig BuildRig(GameObject root, GameObject body)
    {
        GameObject look = root.Child(ObjectNames.PlayerCamera).At(0, EyeHeight, 0).With(Look());

        // The weapons hang beside the main camera rather than under it, so that its kicks never spoil the aim.
        GameObject mainCamera = look.Child(ObjectNames.MainCamera).Tagged(Camera.MainTag);
        GameObject weapons = look.Child(ObjectNames.PlayerWeapons).OnLayer(Layers.WeaponLayer);
        GameObject weaponCamera = look.Child("Weapon Camera").With(new Camera
        {
            Depth = 1,
            Clear = CameraClear.Depth,
            CullingMask = LayerMask.Of(Layers.WeaponLayer),
            FieldOfView = 55,
            NearClip = 0.02f,
            FarClip = 20,
        });
        mainCamera.With(
            new Camera { FieldOfView = 75, NearClip = 0.08f, CullingMask = LayerMask.All.Without(Layers.WeaponLayer) },
            new AudioListener(),
            new GameCamera(),
            new AnimationPlayer().Add(CameraShakes.All),
            new CameraKick { playerObj = body, weaponObj = weapons, camSmoothSpeed = 0.065f });

        GameObject aim = root.Child(ObjectNames.SnapAiming).At(0, EyeHeight, 0).With(Look(), new AimingSnap
        {
            player = body,
            cameraObject = look,
            snapSensitivity = 2,
            distanceToCheck = Input.IsTouchScreen ? AimAssistRange : 0,
            // Crates and barrels stand in the way of the hold as they do of a shot.
            layerMask = CollisionRules.Ground.With(Layers.BreakableLayer, Layers.EnemyBodyLayer, Layers.EnemyHeadLayer),
        });
        return new Rig(look, mainCamera, weaponCamera, weapons, aim);
    }

    private static SmoothMouseLook Look() => new() { smoothSpeed = Input.IsTouchScreen ? TouchLook : DirectLook };

    private static void AddSights(GameObject body, Rig rig)
    {
        CameraKick kick = rig.MainCamera.Require<CameraKick>();
        body.With(
            new Ironsights
            {
                CameraObj = rig.Look,
                WeapCameraObj = rig.WeaponCamera,
                weaponObj = rig.Weapons,
                AimingSmoothMouseLookComponent = rig.Aim.Require<SmoothMouseLook>(),
                sightsUpSnd = Sounds.SightsUp,
                sightsDownSnd = Sounds.SightsDown,
                walkStrafeRoll = 0.6f,
                sprintStrafeRoll = 1.2f,
            },
            new VerticalBob { cameraKick = kick, strength = 0.3f },
            new HorizontalBob { cameraKick = kick, strength = 0.2f },
            new GunSway());
    }

    private static void AddWeapons(GameObject body, Rig rig) => rig.Weapons.With(
        new AudioSource(),
        new AudioSource(),
        Effects.OfShots(),
        new PlayerWeapons
        {
            playerObj = body,
            cameraObj = rig.Look,
            settings = Armoury.Settings,
            changesnd = Sounds.SwitchWeapon,
        });

    private sealed record Rig(
        GameObject Look, GameObject MainCamera, GameObject WeaponCamera, GameObject Weapons, GameObject Aim);
}
