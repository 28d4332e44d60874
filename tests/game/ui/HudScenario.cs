namespace Brimlock.Tests;

/// <summary>A run that has arrived in the proving ground, and the steps that the HUD's tests share.</summary>
public abstract class HudScenario : IDisposable
{
    protected HudScenario(bool touch = false)
    {
        Devices devices = TestRun.LocalDevices();
        devices.Input.IsTouchScreen = touch;
        Run = TestRun.OfGame(SceneNames.Range, devices);
        Settle();
    }

    protected TestRun Run { get; }

    protected static UIManager Root => UIManager.instance!;

    protected static FPSPlayer Player => Locator.Get<FPSPlayer>()!;

    protected static PlayerWeapons Inventory => Locator.Get<PlayerWeapons>()!;

    protected static bool IsPauseShown => Root.gameplay.Pause.ActiveInHierarchy;

    protected static bool IsContinueShown => Root.saveMe.GameObject.ActiveInHierarchy;

    protected static bool IsLoadingShown => Root.loader.GameObject.ActiveSelf;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Waits for the loading screen to go and for the player to land and take a weapon out.</summary>
    protected void Settle()
    {
        Run.Frames(2);
        Run.Until(() => !IsLoadingShown && !Scenes.IsLoading);
        Run.Seconds(1.5);
    }

    /// <summary>Plays the proving ground under another name, to which the rules answer as to that scene.</summary>
    protected void PlayRangeAs(string name)
    {
        Scenes.Load(new SceneDefinition(name, Scenes.Catalogue[Scenes.IndexOf(SceneNames.Range)].Build));
        Settle();
    }

    /// <summary>Presses a key and gives a popup time to spring open.</summary>
    protected void Tap(Key key)
    {
        Run.Device.Tap(key);
        Run.Seconds(0.3);
    }

    protected void Carry(params WeaponID[] weapons)
    {
        foreach (WeaponID id in weapons)
        {
            GunPnCtrl.weaponID = id;
            Find.OfType<GunPnCtrl>(includeInactive: true)!.PickUpItem();
            Run.Seconds(1.5);
        }
    }

    protected void TakeLethalHit()
    {
        Player.ApplyDamage(1000);
        Run.Seconds(0.3);
    }

    protected void OpenGunTrial()
    {
        Run.Device.Hold(Key.Tab);
        Run.Frames(2);
        Run.Click(Find.OfType<GunChoceCtrl>()!.GameObject.Name);
        Run.Device.Release(Key.Tab);
        Run.Seconds(0.3);
    }
}
