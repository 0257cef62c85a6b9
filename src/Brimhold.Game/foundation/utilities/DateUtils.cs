namespace Brimhold;

/// <summary>Dates on the game's clock.</summary>
public static class DateUtils
{
    public static TimeSpan TimeUntil(DateTime utc) => utc - Time.UtcNow;
}
