namespace Brimlock.Content;

/// <summary>
/// A fight for measuring. It sets the player down before one enemy after another, with the trigger held, grenades to
/// throw and wounds that heal. Unlike the test player it allocates nothing, so what is measured is the game's own.
/// </summary>
public sealed class Skirmish : Component
{
    private const WeaponID Rifle = WeaponID.SCAR;
    private const float FightingDistance = 16;
    private const float SecondsPerEnemy = 2.5f;
    private const int FramesPerGrenade = 400;
    private const float HitPoints = 200;

    private readonly List<Enemy> enemies = [];
    private readonly NavMeshPath way = new();
    private FPSPlayer player = null!;
    private PlayerWeapons inventory = null!;
    private Enemy? target;
    private float moveOnAt;

    /// <summary>How many of the enemies that were aimed at have fallen, which shows that there was a fight.</summary>
    public int Kills { get; private set; }

    private FPSRigidBodyWalker Walker => player.FPSWalkerComponent;

    private Vector3 HalfHeight => Vector3.Up * (Walker.capsule.Height / 2);

    /// <summary>Starts the fight, if the active scene has a player.</summary>
    public static Skirmish? Begin() => Find.OfType<FPSPlayer>()?.GameObject.Add(new Skirmish());

    protected override void OnStart()
    {
        (player, inventory) = (Require<FPSPlayer>(), Locator.Get<PlayerWeapons>()!);
        inventory.SpawnWeapon(Rifle);
        inventory.SelectWeapon(Rifle);

        // The view from the start is the widest, and belongs in the figures too.
        moveOnAt = Clock.Now + SecondsPerEnemy;
    }

    protected override void OnFrame()
    {
        player.hitPoints = HitPoints;
        inventory.activeWeapon.ammo = inventory.activeWeapon.maxAmmo;
        if (target is not null && target.IsMissing()) (Kills, target) = (Kills + 1, null);
        if (Clock.Now > moveOnAt) MoveOn();

        inventory.activeWeapon.aiFire = target.IsPresent();
        if (target.IsMissing()) return;
        LookAt(MiddleOf(target));
        if (Clock.Frame % FramesPerGrenade == 0) Runtime.Current.Devices.Input.Tap(Key.G);
    }

    private static Vector3 MiddleOf(Enemy enemy) => enemy.Get<Collider>()?.Bounds.Center ?? enemy.Transform.Position;

    private void MoveOn()
    {
        moveOnAt = Clock.Now + SecondsPerEnemy;
        enemies.Clear();
        Find.CollectOfType(enemies);
        target = null;
        foreach (Enemy enemy in enemies)
        {
            if (target is null || DistanceTo(enemy) < DistanceTo(target)) target = enemy;
        }
        if (target is not null) Approach(target);
    }

    private float DistanceTo(Enemy enemy) => Vector3.Distance(enemy.Transform.Position, Transform.Position);

    /// <summary>Skips along the way to the enemy, as far as the first place that is near and has it in sight.</summary>
    private void Approach(Enemy enemy)
    {
        NavMesh.CalculatePath(Transform.Position - HalfHeight, enemy.Transform.Position, way);
        Vector3 middle = MiddleOf(enemy);
        for (int corner = 1; corner < way.Corners.Count; corner++)
        {
            Vector3 end = way.Corners[corner];
            for (Vector3 feet = way.Corners[corner - 1]; feet != end; feet = Vector3.MoveTowards(feet, end, 1))
            {
                if (Vector3.Distance(feet, middle) > FightingDistance) continue;
                if (Physics.Linecast(feet + HalfHeight, middle, LayerMask.Of(Layers.WorldLayer))) continue;
                if (!NavMesh.SamplePosition(feet, out NavMeshHit ground, FightingDistance)) continue;

                Walker.LeaveBehind();
                Walker.rigidbody.Position = ground.Position + HalfHeight;
                return;
            }
        }
    }

    private void LookAt(Vector3 point)
    {
        MouseLook look = player.MouseLookComponent;
        Vector3 angles = Quaternion.LookRotation(point - look.Transform.Position).ToEuler();
        look.rotationX = Maths.DeltaAngle(look.originalRotation.ToEuler().Y, angles.Y) - look.recoilX;
        look.rotationY = Maths.DeltaAngle(angles.X, 0) - look.recoilY;
    }
}
