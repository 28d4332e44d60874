namespace Brimlock.Engine;

/// <summary>The source of the local date and time.</summary>
public interface ICalendar
{
    DateTime Now { get; }
}
