namespace Brimlock.Game;

/// <summary>The bridge to the publisher's plugin: codes go out, replies come in, and real-time clocks run.</summary>
public partial class OzrelCallSDK : Component
{
    private const uint FirstRunHoldMilliseconds = 120_000;

    /// <summary>Exists from the first <see cref="MyOzrelCallSDK.Instance"/>, on the splash screen.</summary>
    public static OzrelCallSDK Instance = null!;

    /// <summary>Runs each time the plugin reports its start-up result, whichever it is.</summary>
    public Action? InitAndroidAction;

    public bool isInitSucced;

    private uint firstRunHoldTimer;

    public virtual void StartAndroidInit() => InitAndroid(InitSucced);

    public virtual void InitSucced()
    {
        Log.Info($"初始化完成>>>>>>>>>>>>>{isInitSucced}");
        if (isInitSucced) Log.Info("初始化安卓成功");
        StartGame();
        OzrCallSDK(PluginCodes.GameStarted);
    }

    public virtual void InitSDK()
    {
        Log.Error("---------InitSDK");
        StartAndroidInit();
    }

    public virtual void InitAndroid(Action? action)
    {
        Log.Error("----------------!!!!!!!!!!");
        InitAndroidAction = action;
        OzrCallSDK(ADsID.initAndroid);
    }

    /// <summary>Asks for a native ad over a placeholder. Laying one out is left to the game's subclass.</summary>
    public virtual void ShowNativeAd(
        int slot, GameObject placeholder, GameObject? button, string sceneName,
        bool withButton, float alpha, float buttonAlpha, bool buttonScales)
    {
    }

    public virtual void UiPosToScreenPos(GameObject element)
    {
    }

    public virtual float CalculateNativeAdjustor(float width, float height) => 1;

    public void StartGame() => Log.Info("跳转场景");

    /// <summary>Asks for the splash ad.</summary>
    public void KaiPing() => SendIfOn(ADsID.KaiPing);

    public void InformationBoard() => SendIfOn(ADsID.InformationBoard);

    /// <summary>Notes in the save when the first two minutes of the first run have passed.</summary>
    public void StartADsTimer()
    {
        if (Preferences.GetInt(SavedKeys.CheckFirstInGame) != 0) return;
        Log.Info("第一次打开游戏，2分钟之后再开广告");
        firstRunHoldTimer = TimerScheduler.AddTimer(FirstRunHoldMilliseconds, 0, EndFirstRunHold);
    }

    public void TestLog() => Log.Info(" 测试");

    protected override void OnCreate() => GameObject.MakePersistent();

    protected override void OnFrame()
    {
        if (Input.WasTestKeyPressed(Key.X)) SDKCallOzr(PluginCodes.Ready + "|0");
        RunBannerClock();
        if (!m_FiftyAd) StartFifty();
        TimerScheduler.Tick();
    }

    private static void SendIfOn(string slot)
    {
        if (SlotState.IsOn(slot)) OzrCallSDK(slot);
    }

    private void EndFirstRunHold()
    {
        TimerScheduler.RemoveTimer(firstRunHoldTimer);
        Preferences.SetInt(SavedKeys.CheckFirstInGame, 1);
        Log.Info("2分钟到了开启广告");
    }
}
