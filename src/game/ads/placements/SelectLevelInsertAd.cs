namespace Brimlock.Game;

/// <summary>Tells the plugin when the player has stayed on a level-select screen for two seconds.</summary>
public sealed class SelectLevelInsertAd : Component
{
    private const uint StayMilliseconds = 2000;

    public uint timer;

    protected override void OnEnable() => timer = TimerScheduler.AddTimer(
        StayMilliseconds, 0, static () => OzrelCallSDK.OzrCallSDK(PluginCodes.LevelSelectShown));

    protected override void OnDisable() => TimerScheduler.RemoveTimer(timer);
}
