/*
 * Keeps the test player's enemy and nearest pickups current. On a timer, refreshTargets has
 * findObjects list the candidates and selectClosestTarget pick among them, then rechecks the
 * weapon. Each choice holds a record distance that only a nearer rival beats, so once it is gone
 * the record must be reset before one farther off can win. ForgetWhatIsGone does that late in the
 * frame, while LookForTarget resets and searches at once.
 */
namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    /// <summary>Seconds between two searches for targets.</summary>
    public float maxTime = 0.2f;

    public Transform? target;
    public GameObject? closestEnemy;

    /// <summary>The smallest squared distance to the target so far; a rival must beat it.</summary>
    public float distanceToEnemy = float.PositiveInfinity;

    private readonly List<Enemy> enemies = [];
    private float time;

    public PickupChoice healthPickups { get; } = new();
    public PickupChoice ammoPickups { get; } = new();
    public PickupChoice weaponPickups { get; } = new();
    public PickupChoice droppedCubesPickups { get; } = new();

    /// <summary>
    /// Built on first use, since an initializer can't read the instance's other properties.
    /// </summary>
    private PickupChoice[] PickupKinds => field ??= [healthPickups, ammoPickups, weaponPickups, droppedCubesPickups];

    public void refreshTargets()
    {
        time += Clock.FrameTime;
        if (time > maxTime)
        {
            time = 0;
            SearchAndChoose();
            // WeaponsStatus reads this, so it is set first.
            isMelee = IsMeleeWeapon(playerWeapon.activeWeapon);
            Log.Info("<color=orange>Refresh Targets</color>");
            WeaponsStatus();
        }
        AnswerPopups();
    }

    public void findObjects()
    {
        Vector3 here = Transform.Position;
        int unreachable = healthPickups.List<HealthPickup>(here) + ammoPickups.List<AmmoPickupC17>(here)
            + weaponPickups.List<WeaponPickupC17>(here) + droppedCubesPickups.List<CubePickup>(here);
        for (int i = 0; i < unreachable; i++) Log.Warning(messageLog);

        enemies.Clear();
        Find.CollectOfType(enemies);
    }

    public void selectClosestTarget()
    {
        Vector3 here = Transform.Position;
        foreach (PickupChoice kind in PickupKinds) kind.Choose(here);
        foreach (Enemy enemy in enemies)
        {
            float squaredDistance = Vector3.DistanceSquared(here, enemy.Transform.Position);
            // The record isn't measured again as the player moves: after 9 (3 units), an enemy 4
            // units away gives 16 and loses, one at 2 gives 4 and wins.
            if (enemy.IsMissing() || squaredDistance >= distanceToEnemy) continue;
            (closestEnemy, target, distanceToEnemy) = (enemy.GameObject, enemy.Transform, squaredDistance);
        }
    }

    private void SearchAndChoose()
    {
        findObjects();
        selectClosestTarget();
    }

    private void LookForTarget()
    {
        ForgetDistances();
        aiFire = false;
        InitParameters();
        SearchAndChoose();
        Log.Warning($"<color=red><b>{messageLog}</b></color>");
    }

    /// <summary>From here on a dropped cube is worth a walk at any distance.</summary>
    private void ForgetDistances()
    {
        healthPickups.Forget();
        ammoPickups.Forget();
        weaponPickups.Forget();
        distanceToEnemy = minimalSquareDistanceToDroppedCube = float.PositiveInfinity;
    }

    private void ForgetWhatIsGone()
    {
        if (target.IsMissing())
        {
            distanceToEnemy = distanceToTarget = float.PositiveInfinity;
            // Searches only if the timer is due; otherwise the reset record waits for a later
            // call.
            refreshTargets();
        }
        foreach (PickupChoice kind in PickupKinds)
        {
            if (kind.Closest.IsPresent()) continue;
            // Left at 4, the record of a pickup taken 2 units away would shut out one at 3 units,
            // which gives 9.
            kind.Forget();
            refreshTargets();
        }
    }
}
