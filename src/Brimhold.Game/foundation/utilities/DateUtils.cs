namespace Brimhold;

/// <summary>Dates that the backend sets, on its clock.</summary>
public static class DateUtils
{
    public static TimeSpan TimeUntil(DateTime utc) => utc - ServerClock.UtcNow;
}
