namespace Brimlock.Desktop;

/// <summary>The computer's own date and time.</summary>
public sealed class SystemCalendar : ICalendar
{
    public DateTime Now => DateTime.Now;
}
