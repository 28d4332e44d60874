namespace Brimlock.Tests;

/// <summary>The player on open ground in the range, working weapons with the mouse and the keys.</summary>
public sealed class Shooter : IDisposable
{
    public const float TargetHealth = 1_000_000;

    public Shooter(Action? beforeLevel = null)
    {
        var run = TestRun.OfGame(SceneNames.Range);
        if (beforeLevel is not null)
        {
            beforeLevel();
            Scenes.Load(SceneNames.Range);
        }
        run.Seconds(Weapon.LevelOpeningSeconds + 0.1);
        Pilot = new Pilot(run);
    }

    public Pilot Pilot { get; }

    public TestRun Run => Pilot.Run;

    public PlayerWeapons Inventory => Locator.Get<PlayerWeapons>()!;

    public Weapon InHand => Inventory.activeWeapon;

    public bool IsReloading => Pilot.Player.IronsightsComponent.reloading;

    /// <summary>Hands the player a weapon and waits until it is ready.</summary>
    public Weapon TakeOut(WeaponID id)
    {
        Inventory.SpawnWeapon(id);
        Inventory.UpdateTotalWeapons();
        Inventory.SelectWeapon(id);
        AwaitSwitch();
        return InHand;
    }

    public void AwaitSwitch()
    {
        Run.Until(() => !Inventory.switching);
        Run.Seconds(0.1);
    }

    /// <summary>Holds the trigger for a while and returns how many bullets left the clip.</summary>
    public int HoldTrigger(double seconds)
    {
        int before = InHand.bulletsLeft;
        Run.Device.Hold(Key.MouseLeft);
        Run.Seconds(seconds);
        Run.Device.Release(Key.MouseLeft);
        Run.Frames(3);
        return before - InHand.bulletsLeft;
    }

    public int PullTrigger() => HoldTrigger(TestRun.FrameLength);

    /// <summary>Puts a box on the line of aim.</summary>
    public GameObject PutAhead(float distance, int layer, string tag = Tags.Flesh) =>
        new GameObject("Target").At(Pilot.Eye.Position + Pilot.Eye.Forward * distance).OnLayer(layer).Tagged(tag)
            .With(new BoxCollider { Size = new Vector3(1.5f, 1.5f, 0.5f) });

    /// <summary>Puts an enemy's body on the line of aim that takes any number of hits.</summary>
    public Stats PutTargetAhead(float distance)
    {
        Stats target = PutAhead(distance, Layers.EnemyBodyLayer).Add(new Stats { MaxHealth = TargetHealth });
        Run.Frames(2);
        return target;
    }

    public void Dispose() => Pilot.Dispose();
}
