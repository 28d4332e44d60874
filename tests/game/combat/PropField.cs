namespace Brimlock.Tests;

/// <summary>The real game on a flat field far from the rest of the range, with the player at its middle.</summary>
public abstract class PropField : IDisposable
{
    private const float Health = 1000;

    protected PropField()
    {
        Pilot = Pilot.In();
        new GameObject("Field") { Layer = Layers.WorldLayer }.At(Ground(0, 0) + Vector3.Down / 2)
            .Add(new BoxCollider { Size = new Vector3(80, 1, 80) });
        Player.hitPoints = Player.maximumHitPoints = Health;

        // Any finishing blow may bring slow motion, which would upset the timings.
        Player.allowBulletTime = false;
        Find.OfType<KillOnExit>()!.DestroyNow();
        Pilot.StandAt(Ground(0, 0).X, 0, 0);
        Run.Seconds(1.5);
    }

    protected Pilot Pilot { get; }
    protected TestRun Run => Pilot.Run;
    protected FPSPlayer Player => Pilot.Player;
    protected PlayerWeapons Inventory => Player.weaponManager;
    protected float DamageTaken => Health - Player.hitPoints;

    public void Dispose() => Pilot.Dispose();

    protected static Vector3 Ground(float x, float z) => new(300 + x, 0, z);

    protected GameObject Put(Template template, float x, float z)
    {
        GameObject copy = template.Create(Ground(x, z) + template.Prototype.Transform.LocalPosition);
        Run.Frames(2);
        return copy;
    }

    protected Weapon TakeOut(WeaponID id)
    {
        Weapon weapon = Inventory.SpawnWeapon(id)!;
        Inventory.SelectWeapon(id);
        Run.Seconds(2);
        return weapon;
    }
}
