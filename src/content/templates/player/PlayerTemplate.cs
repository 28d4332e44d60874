/*
 * Assembles the player as a root at the feet, a body whose origin is at its middle, and a camera
 * rig beside that body. Build makes the body and the rig first, because the later steps take their
 * references from them. Input, walker, hub and sights then go on the body, while the weapon
 * components go on the rig's weapons object. The Rig record carries the rig's objects from step to
 * step.
 */
namespace Brimlock.Content;

/// <summary>The player: body, camera rig and weapons, under a root that stands at the feet.</summary>
public static partial class PlayerTemplate
{
    /// <summary>Makes the player 1.8 m tall and 0.8 m wide, to fit the gaps of a block world.</summary>
    private const float HeightMod = -0.4f;

    /// <summary>
    /// Half of the 1.8 m height. It lifts the body's origin off the root, sets the agent's base
    /// offset and enters EyeAboveOrigin, which comes to 1.66 - 0.9 = 0.76.
    /// </summary>
    private const float HalfHeight = 0.9f;

    public static readonly Template Player = new("FPS Player Main", Build);

    private static void Build(GameObject root)
    {
        GameObject body = root.Child(ObjectNames.Player).At(0, HalfHeight, 0).Tagged(Tags.Player);
        body.Layer = Layers.PlayerLayer;
        // Must precede the Add steps, which all read the rig. The rig in turn needs the body, for
        // the camera kick and the aiming snap.
        Rig rig = BuildRig(root, body);
        AddInput(body, rig);
        AddWalker(root, body, rig);
        AddHub(root, body, rig);
        AddSights(body, rig);
        AddWeapons(body, rig);
    }

    /// <summary>
    /// Input is given the look object, not the main camera, so camera kicks don't turn the
    /// direction it works from.
    /// </summary>
    private static void AddInput(GameObject body, Rig rig) => body.Add(new InputControl
    {
        keyboard = !Input.IsTouchScreen,
        m_Camera = rig.Look.Transform,
        m_XLookSlow1 = 0.8f,
        m_XLookSlow2 = 0.6f,
    });

    private static void AddWalker(GameObject root, GameObject body, Rig rig)
    {
        // Without friction the capsule slides along walls instead of clinging to them when the
        // player pushes against them.
        body.Add(new CapsuleCollider { Friction = 0 });
        // Frozen rotation keeps contacts from tipping the capsule over. Movement and GetVelocity
        // below are given this same body.
        Rigidbody rigidbody = body.Add(new Rigidbody { Mass = 70, FreezeRotation = true });
        // Two parts share the walking: this one has speed 0 and handles jumps, stairs and stances,
        // while Movement supplies the 4. LeanCollider runs as the initializer is evaluated, so
        // that child exists before the walker is attached. The agent starts disabled; its radius
        // of 0.4 is half the player's width, and its offset must stay equal to HalfHeight, or it
        // would place the body too high or too low.
        body.With(
            new FPSRigidBodyWalker
            {
                mainObj = root,
                CameraObj = rig.Look,
                weaponObj = rig.Weapons,
                leanObj = LeanCollider(body),
                clipMask = CollisionRules.Obstacles,
                playerHeightMod = HeightMod,
                forwardCollision = new ForwardCollision
                {
                    layerMask = CollisionRules.Ground,
                    wallHeight = 0.35f,
                    wallDistance = 0.6f,
                    stepDistance = 0.6f,
                    stepOffset = 0.2f,
                },

                // The walker stops the body dead in each step and the stick drive sets it going again, so the
                // player has the full speed at once and never skids.
                speed = 0,
                maxVelocityChange = 50,
                strafeSpeedPercentage = 1,
                backwardSpeedPercentage = 1,
                crouchSpeedPercentage = 0.55f,
                proneSpeedPercentage = 0.55f,
                proneCamHeight = -0.02f,
                jumpSpeed = 2.8f,
                antiBunnyHopFactor = 0.05f,
                climbSpeed = 2,
                swimSpeed = 3,
                stairHeight = 1.1f,
            },
            new Movement { _rigidbody = rigidbody, speed = 4 },
            new GetVelocity { player = rigidbody },
            new NavMeshAgent { RidesBody = true, BaseOffset = HalfHeight, Radius = 0.4f, Enabled = false },
            new WorldRecenter(),
            new Footsteps
            {
                grounds = new[] { Tags.Dirt, Tags.Stone, Tags.Wood, Tags.Metal, Tags.Glass, Tags.Water }.ToDictionary(
                    tag => tag, tag => new GroundSounds(Sounds.Surface(tag).Footsteps, Sounds.Surface(tag).Landing)),
                ladder = new GroundSounds(Sounds.LadderSteps),
                strokes = new GroundSounds(Sounds.SwimStrokes),
            });
        body.Child(ObjectNames.PlayerBounceMark).Add(new BounceEffect
        {
            layerMask = CollisionRules.Ground,
            offset = 0.3f,
            widthShare = 0.5f,
            distance = 0.22f,
        });
    }

    /// <summary>
    /// A child with a layer of its own, so that it can be moved without moving the body's capsule.
    /// Its collider is off until something enables it.
    /// </summary>
    private static GameObject LeanCollider(GameObject body) => body.Child("Lean Collider")
        .OnLayer(Layers.PlayerLeanLayer)
        .With(new CapsuleCollider { Enabled = false }, new LeanColliderDamage());

    /// <summary>
    /// The pain flash is a live object, made here under the root, while the fader, help, hunger and
    /// thirst are passed as templates. Here cameraTransform is the main camera, which takes the
    /// kicks; the walker and the input get the look object instead.
    /// </summary>
    private static void AddHub(GameObject root, GameObject body, Rig rig) => body.With(
        new AudioSource(),
        new FPSPlayer
        {
            // The default throws the view ten degrees at the lightest hit, which makes a burst unanswerable.
            painScreenKickAmt = 20,
            cameraTransform = rig.MainCamera.Transform,
            weaponCameraObj = rig.WeaponCamera,
            weaponObj = rig.Weapons,
            children = [rig.Weapons, rig.Aim],
            rayMask = CollisionRules.InReach,
            painFadeObj = PlayerOverlays.PainFlash(root),
            levelLoadFadeObj = PlayerOverlays.Fader,
            helpGuiObj = PlayerOverlays.Help,
            showHelpText = !Input.IsTouchScreen,
            hungerGuiObj = PlayerOverlays.Hunger,
            thirstGuiObj = PlayerOverlays.Thirst,
            painLittle = Sounds.PainLittle,
            painBig = Sounds.PainBig,
            painDrown = Sounds.PainDrown,
            gasp = Sounds.Gasp,
            catchBreath = Sounds.CatchBreath,
            die = Sounds.Die,
            dieDrown = Sounds.DieDrown,
            jumpfx = Sounds.Jump,
            enterBulletTimeFx = Sounds.EnterBulletTime,
            exitBulletTimeFx = Sounds.ExitBulletTime,
        });
}
