namespace Brimhold;

/// <summary>Days, hours and minutes until a date, refreshed every minute, with an action that runs once when it has passed.</summary>
public sealed class Countdown : View
{
    private Label _title = null!;
    private Label _days = null!;
    private Label _hours = null!;
    private Label _minutes = null!;
    private Node _daysDial = null!;
    private DateTime _targetDate;
    private Action? _actionOnZero;

    public string Text => $"{_days.Text} {_hours.Text} {_minutes.Text}";

    /// <summary>Whether the days are shown. A countdown that never runs for a day has room for larger hours.</summary>
    public bool ShowsDays
    {
        get => _daysDial.Active;
        set => _daysDial.Active = value;
    }

    /// <summary>Stands the title at the dials' left edge, for a countdown in a column that reads from the left.</summary>
    public void TitleAtLeft() => _title.Style = _title.Style.Left;

    public void Setup(string? title, DateTime targetDate, Action? actionOnZero)
    {
        _title.Node.Active = !string.IsNullOrEmpty(title);
        _title.Text = title == "Season Ends In" ? Localization.Get("season_ends_in") : title;
        Setup(targetDate, actionOnZero);
    }

    public void Setup(DateTime targetDate, Action? actionOnZero)
    {
        (_targetDate, _actionOnZero) = (targetDate, actionOnZero);
        UpdateCountdown();
    }

    public void UpdateCountdown()
    {
        if (_targetDate == default)
            return;
        var left = DateUtils.TimeUntil(_targetDate);
        (_days.Text, _hours.Text, _minutes.Text) = (Digits(left.Days), Digits(left.Hours), Digits(left.Minutes));
        if (left >= TimeSpan.Zero || _actionOnZero is not { } action)
            return;
        _actionOnZero = null;
        action();
    }

    protected override Node Layout() =>
        Ui.Column(
                Theme.SmallGap,
                Ui.Label(out _title, TextStyle.Small).Hidden(),
                Ui.Row(
                    Theme.SmallGap,
                    Dial(out _days, "countdown_days").As(out _daysDial),
                    Dial(out _hours, "countdown_hours"),
                    Dial(out _minutes, "countdown_minutes")
                )
            )
            .Fit();

    protected override void OnEnabled() => StartRoutine(WaitUtils.TimedLoop(60, UpdateCountdown));

    // Two digits are all there is room for.
    private static string Digits(int value) => $"{Math.Clamp(value, 0, 99):00}";

    private static Node Dial(out Label digits, string unitKey) =>
        Ui.Column(
                0,
                Ui.Label(out digits, TextStyle.Heading),
                Ui.Label(unitKey, TextStyle.Caption.Sized(TextSize.Smallest))
            )
            .On(Theme.Pill with { Radius = 20 })
            .Size(130, 112);
}
