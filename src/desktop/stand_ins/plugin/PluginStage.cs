using Brimlock.Game;

namespace Brimlock.Desktop;

/// <summary>The local plugin's side of the screen: it carries out the game's codes and sends the replies.</summary>
internal sealed class PluginStage : Component
{
    private readonly Queue<Action> pending = [];

    // What is showing, by slot; a panel that has closed is a destroyed object.
    private readonly Dictionary<Slot, Canvas> panels = [];

    // Ads that have ended without the game having heard so: their reply also answers a request that crosses it.
    private readonly HashSet<Slot> ended = [];

    /// <summary>Before the game's components, so that what they ask in one frame is answered in the next.</summary>
    protected override int Order => RunOrder.Engine;

    public static PluginStage Create() => new GameObject("LocalPlugin").AddComponent<PluginStage>();

    public static void Reply(string message, string text) =>
        Find.Named(ObjectNames.PluginReceiver)?.Send(message, text, requireReceiver: true);

    public void Later(Action step) => pending.Enqueue(step);

    public void Obey(string code, string first, string second)
    {
        switch (code)
        {
            case ADsID.initAndroid: ReportReady(); break;
            case ADsID.CloseBanner: CloseAll(AdKind.Banner); break;
            case PluginCodes.CloseNativeAd: CloseAll(AdKind.Native); break;
            case PluginCodes.OpenPrivacy: PrivacyScreen.Show(); break;
            default: Show(new Slot(code), first, second); break;
        }
    }

    protected override void OnCreate() => GameObject.MakePersistent();

    protected override void OnFrame()
    {
        for (int due = pending.Count; due > 0; due--) pending.Dequeue()();
        ended.Clear();
    }

    private static void ReportReady()
    {
        Reply(Messages.SDKCallOzr, PluginCodes.Ready);

        if (new Slot(ADsID.InsertAD_01).IsOn) RestartTimedInterstitial();
    }

    /// <summary>The game starts that clock anew whenever it hears that such an ad has ended.</summary>
    private static void RestartTimedInterstitial()
    {
        // The message also sets time running, which would let a level go on under its pause popup.
        float timeScale = Clock.TimeScale;
        Reply(Messages.SDKCallOzrNew, $"{ADsID.InsertAD_01}_{PluginCodes.CoverChanged}_3");
        Clock.TimeScale = timeScale;
    }

    private void Show(Slot slot, string first, string second)
    {
        if (slot.Kind == AdKind.None || !slot.IsOn || ended.Contains(slot)) return;

        // A native ad is laid out anew, as its place may have moved; any other that is showing just goes on.
        if (slot.Kind == AdKind.Native) CloseAll(AdKind.Native);
        else if (panels.GetValueOrDefault(slot).IsPresent()) return;

        using var building = BuildScope.Begin();
        panels[slot] = slot.Kind switch
        {
            AdKind.Video => AdPanels.Video(slot, () => Finish(slot)),
            AdKind.Interstitial => AdPanels.Interstitial(slot, () => Finish(slot)),
            AdKind.Banner => AdPanels.Banner(slot),
            _ => AdPanels.Native(
                slot,
                Json.Read<PosJson>(first),
                second == PluginMethods.NoArgument ? null : Json.Read<ButtonPosJson>(second)),
        };
        panels[slot].GameObject.MakePersistent();
    }

    private void Finish(Slot slot)
    {
        Close(slot);
        ended.Add(slot);
        Later(() => Reply(Messages.SDKCallOzr, slot.Code));
        if (slot.Code == ADsID.InsertAD_01) Later(RestartTimedInterstitial);
    }

    private void Close(Slot slot)
    {
        if (!panels.Remove(slot, out Canvas? panel)) return;
        panel.GameObject.SetActive(false);
        panel.GameObject.Destroy();
    }

    private void CloseAll(AdKind kind)
    {
        foreach (Slot slot in panels.Keys.Where(slot => slot.Kind == kind).ToArray()) Close(slot);
    }
}
