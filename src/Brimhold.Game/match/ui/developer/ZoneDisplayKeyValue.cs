/*
 * Shows one key with its number in a row, whose label exists only once Layout has run, so
 * UpdateValue must come after that.
 */
namespace Brimhold;

/// <summary>One statistic. Zero is left blank.</summary>
public sealed class ZoneDisplayKeyValue(string key) : View
{
    private Label _value = null!;

    /// <summary>
    /// A value that rounds to zero, such as 0.004, is blank too.
    /// </summary>
    public void UpdateValue(float value) => _value.Text = value.ToString("#,#.##", Format.Culture);

    protected override Node Layout() =>
        Ui.Row(
                Theme.Gap,
                Ui.Text(key, TextStyle.Small.Sized(TextSize.Tiny).Left).Grow(),
                Ui.Label(out _value, TextStyle.Small.Sized(TextSize.Tiny))
            )
            .Named(key);
}
