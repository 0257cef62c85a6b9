/*
 * Adds a progress bar, a countdown or a badge to the scene of an empty game, sets it up and reads
 * back what it shows. Setup may be called again on the same widget, and several tests rely on the
 * second call replacing the first.
 */
namespace Brimhold.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The fraction stops at 1 while the text keeps the real value, as in 150/100. Text drops
    /// decimals, so 12.9 reads 12. With a target of zero there is no division to rely on: a value
    /// of 3 fills the bar and 0 leaves it empty.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 1, "150/100")]
    [InlineData(12.9f, 20, 0.645f, "12/20")]
    [InlineData(3, 0, 1, "3/0")]
    [InlineData(0, 0, 0, "0/0")]
    public void A_bar_is_clamped_and_counts_in_whole_numbers(float value, float target, float fraction, string text)
    {
        var bar = Stage.Scene.AddChild(new ProgressBar());
        bar.Setup(
            new()
            {
                Color = ProgressBar.Color.Blue,
                Value = value,
                TargetValue = target,
            }
        );
        Assert.Equal(fraction, bar.Fraction, 0.001f);
        Assert.Equal(text, bar.Text);
    }

    [Fact]
    public void A_countdown_refreshes_every_minute_and_acts_once()
    {
        var (countdown, zeros) = (Stage.Scene.AddChild(new Countdown()), 0);
        // Days, hours and minutes are shown. The 30 spare seconds keep the text from slipping to
        // 44 minutes before it is read.
        countdown.Setup(Time.UtcNow + new TimeSpan(2, 3, 45, 30), null);
        Assert.Equal("02 03 45", countdown.Text);

        countdown.Setup(Time.UtcNow.AddSeconds(70), () => zeros++);
        // Runs well past the 70 seconds, so a callback that repeated would push zeros above 1.
        _game.Steps(20 * 200);
        Assert.Equal(("00 00 00", 1), (countdown.Text, zeros));
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(0, true, null)]
    [InlineData(12, true, "12")]
    public void A_badge_counts_what_is_new_and_hides_an_empty_count_only_when_asked(
        int count,
        bool hideWhenZero,
        string? shown
    )
    {
        var badge = Stage.Scene.AddChild(new Badge());
        // Gives the badge an earlier count that the next call must replace.
        badge.Setup(BadgeColor.Yellow, 5);
        badge.Setup(BadgeColor.Green, count, hideWhenZero);
        Assert.Equal(shown, badge.Node.Active ? badge.Text : null);

        // The text "0" also shows as empty, and this call brings back a badge that the previous
        // one hid.
        badge.Setup(BadgeColor.Red, "0");
        Assert.Equal((true, ""), (badge.Node.Active, badge.Text));
    }

    [Fact]
    public void A_countdown_without_a_date_neither_shows_nor_acts()
    {
        var (countdown, zeros) = (Stage.Scene.AddChild(new Countdown()), 0);
        countdown.Setup(Time.UtcNow + new TimeSpan(10, 0, 0, 30), null);
        Assert.Equal("10 00 00", countdown.Text);

        // An empty date also ends the earlier countdown: had it gone on, the text would have
        // fallen to 09 23 58 after 130 seconds.
        countdown.Setup(default, () => zeros++);
        _game.Steps(20 * 130);
        Assert.Equal(("10 00 00", 0), (countdown.Text, zeros));
    }
}
