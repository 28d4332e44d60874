namespace Brimlock.Engine;

/// <summary>A calendar that stands still until it is set.</summary>
public sealed class FixedCalendar : ICalendar
{
    public DateTime Now { get; set; } = new(2024, 3, 4, 12, 0, 0, DateTimeKind.Local);
}
