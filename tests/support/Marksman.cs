namespace Brimlock.Tests;

/// <summary>Holds a wave scene with the mouse from where the player starts, taking a person's time to aim.</summary>
public sealed class Marksman(Pilot pilot)
{
    private const double SecondsToAim = 0.9;
    private const float ChestHeight = 0.75f;

    private TestRun Run => pilot.Run;

    private Vector3 Eye => pilot.Eye.Position;

    private Weapon Gun => pilot.Player.WeaponBehaviorComponent!;

    /// <summary>Shoots the nearest enemy in sight, else a supply that is worth it, else waits a moment.</summary>
    public void TakeATurn()
    {
        if (Gun.ammo + Gun.bulletsLeft == 0) pilot.Tap(Key.V);
        if (Nearest<Enemy>(_ => true) is { } enemy) Shoot(enemy);
        else if (Nearest<Pickup>(IsWanted) is { } supply) Shoot(supply);
        else Run.Seconds(0.2);
    }

    private bool Sees(Component target) =>
        Physics.Raycast(Eye, MiddleOf(target) - Eye, out RaycastHit hit, Gun.range, Gun.bulletMask)
        && hit.GameObject == target.GameObject;

    /// <summary>Fires at it for up to two seconds.</summary>
    public void Shoot(Component target)
    {
        Run.Device.Hold(Key.MouseRight);
        Run.Seconds(SecondsToAim);
        for (int pulls = 0; pulls < 15 && target.IsPresent() && Sees(target) && !pilot.IsOfferedToContinue; pulls++)
        {
            pilot.LookAt(() => target.IsPresent() ? MiddleOf(target) : Eye + pilot.Eye.Forward);
            pilot.Tap(Key.MouseLeft);
        }
    }

    private static Vector3 MiddleOf(Component target) => target is Enemy { type: Enemy.Type.Human } soldier
        ? soldier.position + Vector3.Up * ChestHeight
        : target.Require<Collider>().Bounds.Center;

    private bool IsWanted(Pickup supply) => supply switch
    {
        HealthPickup => pilot.Player.hitPoints < 80,
        AmmoPickupC17 box => box.weaponID == Gun.id && Gun.ammo < Gun.maxAmmo,
        _ => true,
    };

    private T? Nearest<T>(Func<T, bool> isWanted) where T : Component => Find.AllOfType<T>()
        .Where(isWanted).Where(Sees).MinBy(target => Vector3.Distance(target.Transform.Position, pilot.Feet));
}
