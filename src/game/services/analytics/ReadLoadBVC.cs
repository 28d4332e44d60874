namespace Brimlock.Game;

/// <summary>The build-version code, which reports and feedback mails carry.</summary>
public static class ReadLoadBVC
{
    public static string BVC = "0";

    /// <summary>Runs once, when the first scene has loaded.</summary>
    public static void LoadBVC()
    {
        if (Resources.Load<string>(ResourceNames.BuildVersion) is not { } code) return;
        BVC = code;
        Log.Info($"BVC: {BVC}");
    }
}
