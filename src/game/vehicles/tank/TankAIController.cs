/*
 * Carries out the state that TankStateController has chosen. Each frame ActionsController reads
 * myAIState and hands the work to TankIdle, AttackController and TankMovement, which keep no state
 * machine of their own. Attacking means aiming while driving closer, and firing means aiming and
 * shooting to the sound of an idling engine. A dead tank throws out cubes until it is destroyed.
 */
using static Brimlock.Game.TankStateController;

namespace Brimlock.Game;

/// <summary>Does, every frame, what a tank's state asks for.</summary>
public sealed class TankAIController : Component
{
    /// <summary>Places in <see cref="audioFX"/>.</summary>
    public const int IdlingClip = 0, ShotClip = 1, TurretClip = 2, DrivingClip = 3;

    private const float BurstsPerSecond = 60;

    public required AudioClip[] audioFX;
    public GameObject? player;
    public CubePickupManager? CubeManager;

    private TankStateController _tankStateController = null!;
    private TankIdle _tankIdle = null!;
    private AttackController _attackController = null!;
    private TankMovement _tankMovement = null!;
    private AudioSource idleSound = null!;
    private MeshRenderer meshRenderer = null!;
    /// <summary>
    /// Bursts owed. Between frames it lies above -1 and is at most 0.
    /// </summary>
    private float burstsDue;

    public void SetNotMovingSound() => PlayEngine(IdlingClip);

    public void SetMovingSound() => PlayEngine(DrivingClip);

    public void ActionsController()
    {
        // Looks the player up again once the reference is gone. If none is found, the attacking
        // and firing cases below don't match and the tank does nothing new.
        player = player.OrNull() ?? Find.Tagged(Tags.Player);
        switch (_tankStateController.myAIState)
        {
            case AIStates._Initialized:
                _tankStateController.myAIState = AIStates._Idle;
                break;
            case AIStates._Idle:
                Patrol();
                break;
            case AIStates._Attacking when player != null:
                Approach(player);
                break;
            case AIStates._Firing when player != null:
                Fire(player);
                break;
            case AIStates._Searching:
                _tankIdle.IsAISearching();
                // Attacking and firing leave a stopping distance of 45, with which the tank would
                // halt far short of the marker that ends the search.
                _tankMovement.navMAgent.StoppingDistance = 0;
                break;
            case AIStates._Death:
                Burst();
                break;
        }
    }

    protected override void OnStart()
    {
        _tankStateController = Require<TankStateController>();
        _tankIdle = Require<TankIdle>();
        _attackController = Require<AttackController>();
        _tankMovement = Require<TankMovement>();
        idleSound = Require<AudioSource>();
        idleSound.Loop = true;
        SetNotMovingSound();
        // Takes over the object that GetTankReferences may have given the state controller, so
        // that both follow the same one.
        player = _tankStateController.player;
        meshRenderer = Transform.Child(0).Require<MeshRenderer>();
    }

    protected override void OnFrame() => ActionsController();

    private void Patrol()
    {
        _tankIdle.IsAIIdle();
        _attackController.StopTurretSound();
        _attackController.SetLostFalse();
    }

    private void Approach(GameObject target)
    {
        _attackController.IsAiming(target);
        _tankMovement.IsMoving(target);
        _attackController.SetLostFalse();
    }

    private void Fire(GameObject target)
    {
        // Aiming comes first, as FireProjectile then lays the cannon and casts its ray from where
        // the turret points.
        _attackController.IsAiming(target);
        _attackController.FireProjectile(target);
        SetNotMovingSound();
    }

    /// <summary>Once a frame at full speed. Slowed or stopped, the tank lingers for many more frames.</summary>
    private void Burst()
    {
        // At 60 frames a second and full speed each frame adds 1 and spends it. At quarter speed a
        // frame adds 0.25: the first one bursts and leaves -0.75, and the next burst comes four
        // frames later. The cap keeps a long frame from saving up more than one, and a frame time
        // of 0 adds nothing.
        burstsDue = Math.Min(burstsDue + Clock.FrameTime * BurstsPerSecond, 1);
        if (burstsDue <= 0) return;
        burstsDue--;
        CubeManager?.SpawnBlocks(Transform.Position + Vector3.Up, meshRenderer.Material);
    }

    private void PlayEngine(int clip)
    {
        // Runs every frame while the tank drives or fires, so the source is touched only if the
        // clip differs or has ended. Starting it over each time would hold the sound at its
        // beginning.
        if (idleSound.Clip != audioFX[clip]) idleSound.Clip = audioFX[clip];
        if (!idleSound.IsPlaying) idleSound.Play();
    }
}
