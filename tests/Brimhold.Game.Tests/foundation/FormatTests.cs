namespace Brimhold.Tests;

public sealed class FormatTests
{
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
        Assert.Equal(["16%", "12%", "12.5%"], [Format.Percent(0.156), Format.Percent(0.125), Format.Percent(0.125, 1)]);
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
