namespace Brimlock.Desktop;

/// <summary>What takes the place of a phone's services on a computer. None of it uses the network.</summary>
public static class StandIns
{
    public static Devices WithStandIns(this Devices devices)
    {
        devices.NativeBridge = new LocalPlugin();
        devices.GameService = new LocalGameService();
        devices.Analytics = new AnalyticsFile();
        return devices;
    }
}
