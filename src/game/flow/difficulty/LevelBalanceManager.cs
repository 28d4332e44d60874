/*
 * Changes the start values of a level's objects once, by the percentages that BalanceCentral gives
 * for the active scene. OnStart looks up the targets if none are set, then adds to each value its
 * own share. As the shares are added to the values themselves, a second run would compound them.
 * Without a BalanceCentral everything stays as it was.
 */
namespace Brimlock.Game;

/// <summary>Applies the level's percentages to its pickups, its enemies and the player when the level starts.</summary>
public sealed class LevelBalanceManager : Component
{
    public GameObject? ammoPickupsParent;
    public GameObject? enemiesParent;
    public GameObject? healthPacksParent;
    public GameObject? FPSPlayer;
    public AmmoPickupC17[] ammoPickupsC17 = [];
    public EnemyWeapon[] enemiesWeapon = [];
    public Stats[] enemiesStats = [];
    public HealthPickup[] healthPickups = [];
    public FPSRigidBodyWalker? ridigBodyWalker;

    // Health and guns take their start values from what is changed here.
    protected override int Order => RunOrder.First;

    /// <summary>
    /// Overwrites all the lists, including any that were filled by hand. Inactive children count
    /// too, so objects that are switched on later are already adjusted.
    /// </summary>
    public void FindParents()
    {
        ammoPickupsParent = Find.Named(ObjectNames.AmmoPickups);
        enemiesParent = Find.Named(ObjectNames.Enemies);
        healthPacksParent = Find.Named(ObjectNames.HealthPickups);
        FPSPlayer = Find.Named(ObjectNames.Player);

        ammoPickupsC17 = AllUnder<AmmoPickupC17>(ammoPickupsParent);
        enemiesWeapon = AllUnder<EnemyWeapon>(enemiesParent);
        enemiesStats = AllUnder<Stats>(enemiesParent);
        healthPickups = AllUnder<HealthPickup>(healthPacksParent);
        ridigBodyWalker = FPSPlayer?.GetInChildren<FPSRigidBodyWalker>();
    }

    protected override void OnStart()
    {
        if (BalanceCentral.instance.OrNull() is not { } balance) return;

        // A level that names no targets has them under the usual parents.
        if (ridigBodyWalker is null && enemiesStats is []) FindParents();

        // The cast drops the fraction here and in the next three loops: 25 percent of 10 is 2.5,
        // so 10 becomes 12, and -25 percent makes it 8. A share below 1 changes nothing.
        foreach (AmmoPickupC17 pickup in ammoPickupsC17)
            pickup.ammoToAdd += (int)Share(balance.GetAmmoDrops(), pickup.ammoToAdd);
        foreach (EnemyWeapon gun in enemiesWeapon)
            gun.damage += (int)Share(balance.GetAIDamage(), gun.damage);
        foreach (Stats stats in enemiesStats)
            stats.MaxHealth += (int)Share(balance.GetAIHealthPoints(), stats.MaxHealth);
        foreach (HealthPickup pack in healthPickups)
            pack.healthToAdd += (int)Share(balance.GetHealthPacks(), pack.healthToAdd);

        if (ridigBodyWalker is not { } walker) return;
        // Speeds keep their fraction, and one percentage for both preserves the ratio of sprinting
        // to walking.
        walker.walkSpeed += Share(balance.GetPlayerSpeed(), walker.walkSpeed);
        walker.sprintSpeed += Share(balance.GetPlayerSpeed(), walker.sprintSpeed);
    }

    private static float Share(float percent, float value) => percent * value / 100;

    /// <summary>
    /// A parent that was not found gives an empty array, so the loops in OnStart simply skip that
    /// kind.
    /// </summary>
    private static T[] AllUnder<T>(GameObject? parent) where T : Component =>
        [.. parent?.GetAllInChildren<T>(includeInactive: true) ?? []];
}
