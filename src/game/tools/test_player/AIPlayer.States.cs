/*
 * Decides what the test player does next. Each pass of stateMachine takes stock, then applies its
 * rules in order, with later ones overriding earlier: a near enemy, pickups, fighting back,
 * cycling weapons and the length of the path. Act then carries out the state that is left. Two
 * measures must not be mixed: distanceToEnemy is a square and is compared with squared radii,
 * while distanceToTarget is a plain path length.
 */
namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    private const int WeaponsWorthCycling = 3;

    /// <summary>A target whose path is longer than this is left alone.</summary>
    public float listenRadius = 350;

    /// <summary>A target whose path is no longer than this is attacked.</summary>
    public float attackRadius = 25;

    /// <summary>An enemy within this distance is attacked whatever its path, and nothing is picked up.</summary>
    public float safeMinimumDistance = 400;

    public float PickupProximity = 10;
    /// <summary>
    /// Already a square, unlike PickupProximity: 5 means about 2.2 units.
    /// </summary>
    public float minimalSquareDistanceToDroppedCube = 5;
    public int minimumHealth = 1;

    /// <summary>
    /// With less in the clip than this share of the reserve, the test player fetches ammunition. The share is divided
    /// in whole numbers, so any below 100 sets no threshold and the test player fights on with what it has.
    /// </summary>
    public int minimumAmmoPercentage;

    public float UnderAttackTime = 2;
    public bool getHit;

    /// <summary>The length of the agent's path: the way to the target, unless it is fetching.</summary>
    public float distanceToTarget = float.PositiveInfinity;

    /// <summary>
    /// The same reading as distanceToTarget, but RetreatTime does not set this one to infinity.
    /// </summary>
    private float remainingDistanceToTarget;

    private float minimalSquareDistanceToPickup => PickupProximity * PickupProximity;

    /// <summary>
    /// Strictly farther, as IsThreatened is strictly nearer: with 400, a squared distance of
    /// exactly 160000 is neither.
    /// </summary>
    private bool isSafeToPickup => distanceToEnemy > safeMinimumDistance * safeMinimumDistance;

    private bool IsThreatened => distanceToEnemy < safeMinimumDistance * safeMinimumDistance;

    private bool IsFetching => aiState is AIState.PickupHealthMode or AIState.PickupAmmoMode
        or AIState.PickupWeaponMode or AIState.PickupDroppedCubeMode;

    public void stateMachine()
    {
        Log.Info("<color=green><b>FINITE STATE MACHINE CALL</b></color>");
        TakeStock();
        if (IsThreatened) aiState = AIState.Attack;
        ConsiderPickups();
        if ((getHit || IsThreatened) && target.IsPresent()) FightBack();
        if (isMelee && playerWeapon.Count >= WeaponsWorthCycling && aiState != AIState.Attack) CicleWeapons();

        // The path is used up, so pickups and targets are looked up afresh. The state stays, since
        // Fetch is what ends it.
        if (IsFetching && distanceToTarget <= 0)
        {
            findObjects();
            refreshTargets();
        }
        else if (!IsFetching && aiState != AIState.Retreat)
        {
            aiState = StateByDistance() ?? aiState;
        }
        Act();
    }

    public void FindItems()
    {
        stopDistance = 0;
        Weapon weapon = playerWeapon.activeWeapon;
        if (fpsPlayer.hitPoints < minimumHealth)
        {
            GoToPickup(healthPickups.Closest);
        }
        else if (weapon.bulletsLeft >= weapon.ammo * (minimumAmmoPercentage / 100))
        {
            findObjects();
            refreshTargets();
            // Chase has to be set before the nested call, or FindItems would still be the state
            // there. The call cannot come back to this branch: only health below the minimum
            // yields FindItems, and that takes the first branch.
            aiState = AIState.Chase;
            stateMachine();
        }
        else
        {
            GoToPickup(ammoPickups.Closest.OrNull() ?? weaponPickups.Closest);
        }
    }

    public void UnderAttack()
    {
        getHit = true;
        // The earlier wait is dropped so that the newest hit sets the end: with 2 seconds, hits at
        // 0 and 1.5 keep getHit true until 3.5. The name must match the one given to StartRoutine.
        StopRoutines(nameof(ImUnderAttack));
        StartRoutine(ImUnderAttack(), nameof(ImUnderAttack));
    }

    public IEnumerator<Wait> ImUnderAttack()
    {
        yield return Wait.Seconds(UnderAttackTime);
        getHit = false;
    }

    private void TakeStock()
    {
        currentWeaponNoEmpty = checkAmmo();
        // Without a target or an enabled agent, both keep their last values.
        if (target.IsPresent() && agent.Enabled) distanceToTarget = remainingDistanceToTarget = agent.RemainingDistance;

        bool isAtCloseQuarters = IsEnemyAtHand && aiState == AIState.Attack && distanceToEnemy < gridSize * gridSize;
        // Replaces the field's initial 10 on the first pass.
        stopDistanceMax = isMelee || isAtCloseQuarters ? stopDistanceMinMelee : CloseStop;
    }

    private void ConsiderPickups()
    {
        // Tested ahead of the checks below, so a melee player goes for its first weapon even when
        // hit or attacking.
        if (isMelee && isFirstTimeWeapon && weaponPickups.SquaredDistance < minimalSquareDistanceToPickup)
        {
            aiState = AIState.PickupWeaponMode;
            messageLog = "Pickup first weapon";
            return;
        }
        if (getHit || aiState == AIState.Attack || !isSafeToPickup) return;

        // The order is the priority: health, dropped cubes, weapons, then ammunition. With nothing
        // near enough, the state stays.
        aiState = healthPickups.IsNearerThan(minimalSquareDistanceToPickup) ? AIState.PickupHealthMode
            : droppedCubesPickups.IsNearerThan(minimalSquareDistanceToDroppedCube) ? AIState.PickupDroppedCubeMode
            : weaponPickups.IsNearerThan(minimalSquareDistanceToPickup) ? AIState.PickupWeaponMode
            : ammoPickups.IsNearerThan(minimalSquareDistanceToPickup) ? AIState.PickupAmmoMode
            : aiState;
    }

    /// <summary>
    /// Comes after ConsiderPickups, so it calls a player back that was just sent to its first
    /// weapon.
    /// </summary>
    private void FightBack()
    {
        aiState = AIState.Attack;
        InitParameters();
        SearchAndChoose();
    }

    /// <summary>Null where no rule applies and the state stays.</summary>
    private AIState? StateByDistance()
    {
        // With the default radii, 351 gives Idle, 100 gives Chase if healthy or armed, and 25
        // gives the attack rules. Exactly 350 changes nothing.
        if (distanceToTarget > listenRadius) return AIState.Idle;
        // Strictly above the minimum. With a minimum of 1 and an unemptied gun within attack
        // range, 2 hit points attack, 1 keeps the state and 0 looks for items.
        bool isHealthy = fpsPlayer.hitPoints > minimumHealth;
        if (distanceToTarget > attackRadius)
        {
            if (distanceToTarget == listenRadius) return null;
            return isHealthy || currentWeaponNoEmpty ? AIState.Chase : MaybeCycleWeapons();
        }

        if (isMelee) return AIState.Attack;
        if (!currentWeaponNoEmpty) return MaybeCycleWeapons();
        if (isHealthy) return AIState.Attack;
        return fpsPlayer.hitPoints < minimumHealth ? AIState.FindItems : null;
    }

    /// <summary>
    /// Only a roll of zero switches weapons, so a larger rechargeWeapon makes it rarer.
    /// </summary>
    private AIState? MaybeCycleWeapons() => Dice.Range(0, rechargeWeapon) == 0 ? AIState.CicleWeapons : null;

    private void Act()
    {
        switch (aiState)
        {
            case AIState.Attack:
                // Refreshed first, because raycastTarget works the trigger of this weapon.
                activeWeapon = playerWeapon.activeWeapon;
                raycastTarget();
                // Returns instead of breaking, since the FireOff after the switch would release
                // the trigger just set.
                return;
            case AIState.Idle or AIState.Chase:
                TargetNoLocked = false;
                break;
            case AIState.Retreat:
                Retreat();
                raycastTarget();
                break;
            case AIState.FindItems:
                FindItems();
                break;
            case AIState.CicleWeapons:
                CicleWeapons();
                break;
        }
        FireOff();
    }

    private void GoToPickup(GameObject? pickup)
    {
        if (pickup.IsMissing()) return;
        WalkTo(pickup.Transform.Position);
        Log.Info(messageLog);
    }
}
