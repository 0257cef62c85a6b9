/*
 * Lays out the notification switches and the two hour lists, and fills the control fields that the
 * other half of the class reads and writes. Each control reports to the same ToggleChanged, which
 * reads all of them again, so the handlers ignore the value they receive.
 */
namespace Brimhold;

public sealed partial class NotificationsPopup
{
    private const float Indent = 64;

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_settings_notifications",
            onClose: Close,
            Switch("enabled", out _enabled),
            Ui.Column(
                Theme.SmallGap,
                Switch("hours", out _hoursEnabled),
                Ui.Row(
                        Theme.SmallGap,
                        Hours(out _startHour, first: 0).Named("StartHour"),
                        Ui.Text("–", TextStyle.Strong),
                        Hours(out _endHour, first: 1).Named("EndHour")
                    )
                    .Margin(left: Indent)
            ),
            Ui.Column(
                Theme.SmallGap,
                Switch("daily_deals", out _dailyDeals),
                Switch("free_daily_deal", out _freeDailyDeal).Margin(left: Indent),
                Switch("refresh_daily_deals", out _refreshDailyDeals).Margin(left: Indent),
                Switch("new_season", out _newSeason),
                Switch("mail", out _mail),
                Switch("pvp", out _pvp)
            )
        );

    private Node Switch(string name, out Toggle toggle)
    {
        var entry = Ui.Entry($"popup_notifications_{name}", Ui.Switch(out toggle).Named(name));
        toggle.Changed += _ => ToggleChanged();
        return entry;
    }

    /// <summary>
    /// The selected value is an index, not an hour. From 0 the list runs 00:00 to 23:00, from 1 it
    /// runs 01:00 to 24:00, so index 7 means 07:00 as a start but 08:00 as an end; the other half
    /// adds and subtracts that one.
    /// </summary>
    private Node Hours(out Dropdown hours, int first)
    {
        var node = Ui.Child(out hours).Grow();
        hours.Options = [.. Enumerable.Range(first, 24).Select(hour => $"{hour:00}:00")];
        hours.Changed += _ => ToggleChanged();
        return node;
    }
}
