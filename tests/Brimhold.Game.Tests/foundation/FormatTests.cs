/*
 * Pins down how numbers, percentages and times are written for the player. Tests that depend on
 * the language or the clock start an empty game first. The shortened numbers need none, as they
 * are the same in every language.
 */
namespace Brimhold.Tests;

public sealed class FormatTests
{
    /// <summary>
    /// Below a thousand, rounding cuts: 12.7 gives 12. Above it, halves go away from zero: -1250 is
    /// -1.25K and gives -1.3K, and 12,500 gives 13K.
    /// </summary>
    [Theory]
    [InlineData(12.7f, false, "12.7")]
    [InlineData(12.7f, true, "12")]
    [InlineData(999, true, "999")]
    [InlineData(1000, true, "1K")]
    [InlineData(-1250, true, "-1.3K")]
    [InlineData(12_500, true, "13K")]
    [InlineData(1_250_000, true, "1.3M")]
    [InlineData(1.5e9f, true, "2B")]
    public void Numbers_are_shortened(float value, bool round, string expected) =>
        Assert.Equal(expected, Format.Number(value, round));

    [Fact]
    public void Fractions_round_half_to_even()
    {
        using var game = TestGame.StartEmpty();

        Assert.Equal("1.235", Format.RoundFloat(1.23456f, 2));
        // 15.6 goes up to 16, the tie 12.5 goes to the even 12, and with one decimal nothing is
        // left to round.
        Assert.Equal(["16%", "12%", "12.5%"], [Format.Percent(0.156), Format.Percent(0.125), Format.Percent(0.125, 1)]);
        // 7 of 9 is 77.8%, cut down to a multiple of 5; 10 of 9 stops at 100; a step of 0 gives 0.
        Assert.Equal(
            [75, 100, 0],
            [
                Utilities.GetRoundedPercent(7, 9, 5),
                Utilities.GetRoundedPercent(10, 9, 5),
                Utilities.GetRoundedPercent(1, 2, 0),
            ]
        );
    }

    [Theory]
    [InlineData("en", "12,000", "2.5", "2.5%")]
    [InlineData("fr", "12\u00A0000", "2,5", "2,5%")]
    [InlineData("de", "12.000", "2,5", "2,5%")]
    [InlineData("es", "12.000", "2,5", "2,5%")]
    [InlineData("it", "12.000", "2,5", "2,5%")]
    [InlineData("pt", "12.000", "2,5", "2,5%")]
    [InlineData("ru", "12\u00A0000", "2,5", "2,5%")]
    public void Numbers_are_written_as_the_selected_language_writes_them_but_shortened_ones_stay_invariant(
        string locale,
        string grouped,
        string fraction,
        string percent
    )
    {
        using var game = TestGame.StartEmpty(setup: new() { Locale = locale });

        Assert.Equal(
            (grouped, fraction, percent, "1.3K"),
            (Format.Grouped(12_000), Format.RoundFloat(2.5f, 1), Format.Percent(0.025, 1), Format.Number(1250, true))
        );
        Assert.Contains(fraction, Localization.Get("general_percent_chance", ("number", 2.5f)));
    }

    /// <summary>
    /// From a day on, days, hours and minutes show, even zeros; seconds show only under a minute,
    /// so 1:01 is "1m". The second text keeps just the largest unit, cut down: an hour and a half
    /// is "1 hour ago".
    /// </summary>
    [Theory]
    [InlineData("1.00:05:00", "1d 0h 5m", "1 day ago")]
    [InlineData("2.03:00:00", "2d 3h 0m", "2 days ago")]
    [InlineData("01:30:00", "1h 30m", "1 hour ago")]
    [InlineData("00:01:01", "1m", "1 min ago")]
    [InlineData("00:00:45", "0m 45s", "just now")]
    public void Times_show_the_units_that_matter(string text, string left, string ago)
    {
        using var game = TestGame.StartEmpty();
        var span = TimeSpan.Parse(text);

        Assert.Equal((left, ago), (Format.TimeSpan(span), Format.TimeAgo(Time.UtcNow - span)));
    }
}
