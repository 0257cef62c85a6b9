/*
 * Turns durations and past moments into text in the selected language; Localization supplies the
 * wording of each unit.
 */
namespace Brimhold;

public static partial class Format
{
    /// <summary>Such as "1d 0h 5m". Seconds show only in the last minute.</summary>
    public static string TimeSpan(TimeSpan span)
    {
        var parts = new List<string>();
        // Totals decide whether a unit appears and components give its number, so 24 hours and 5
        // minutes yield 1, 0 and 5.
        if (span.TotalDays >= 1)
            Add("days", span.Days);
        if (span.TotalHours >= 1)
            Add("hours", span.Hours);
        Add("minutes", span.Minutes);
        // Exactly one minute still gets its seconds, as 1 and 0; a negative span gets none.
        if (span.TotalMinutes is >= 0 and <= 1)
            Add("seconds", span.Seconds);
        return string.Join(' ', parts);

        void Add(string unit, int count) => parts.Add(Localization.Get($"general_timer_short_{unit}", (unit, count)));
    }

    /// <summary>
    /// The first matching arm wins: 90 minutes reads as one hour, 47 hours as one day, and a future
    /// moment, whose age is negative, as just now.
    /// </summary>
    public static string TimeAgo(DateTime utc) =>
        (ServerClock.UtcNow - utc) switch
        {
            { TotalMinutes: < 1 } => Localization.Get("general_just_now_lower"),
            { TotalHours: < 1 } age => Localization.Get("general_time_ago_min", ("number", age.Minutes)),
            { TotalHours: < 2 } => Localization.Get("general_time_ago_1hour"),
            { TotalDays: < 1 } age => Localization.Get("general_time_ago_hours", ("number", age.Hours)),
            { TotalDays: < 2 } => Localization.Get("general_time_ago_1day"),
            var age => Localization.Get("general_time_ago_days", ("number", age.Days)),
        };
}
