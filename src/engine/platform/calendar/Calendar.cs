namespace Brimlock.Engine;

/// <summary>The local date and time of day.</summary>
public static class Calendar
{
    public static DateTime Now => Runtime.Current.Devices.Calendar.Now;
}
