namespace Brimhold;

/// <summary>Which notifications the player wants, and when. Changes are sent when it closes, in whatever way.</summary>
public sealed partial class NotificationsPopup : Popup
{
    private Toggle _enabled = null!;
    private Toggle _hoursEnabled = null!;
    private Dropdown _startHour = null!;
    private Dropdown _endHour = null!;
    private Toggle _dailyDeals = null!;
    private Toggle _freeDailyDeal = null!;
    private Toggle _refreshDailyDeals = null!;
    private Toggle _newSeason = null!;
    private Toggle _mail = null!;
    private Toggle _pvp = null!;
    private bool _changesWereMade;
    private bool _isSettingUp;

    public void Open()
    {
        _changesWereMade = false;
        SetupToggles();
        Player.Notifications.HasOpenedPopup = true;
        OpenAsDialog();
    }

    public override void Close()
    {
        if (_changesWereMade)
            API.Account.UpdateNotifications().Quietly();
        _changesWereMade = false;
        base.Close();
    }

    private static void SetUsable(Node control, Component input, bool isUsable) =>
        (control.Alpha, input.Enabled) = (isUsable ? 1 : 0.45f, isUsable);

    private void SetupToggles()
    {
        var stored = Player.Notifications;
        _isSettingUp = true;
        var isOn = _enabled.IsOn = stored.IsEnabled;
        _hoursEnabled.IsOn = isOn && stored.IsHoursEnabled;
        (_startHour.Value, _endHour.Value) = isOn ? (stored.StartHour, stored.EndHour - 1) : (0, 0);
        _dailyDeals.IsOn = isOn && stored.IsDailyDealsCategoryEnabled;
        _freeDailyDeal.IsOn = _dailyDeals.IsOn && stored.IsFreeDailyDealEnabled;
        _refreshDailyDeals.IsOn = _dailyDeals.IsOn && stored.IsRefreshDailyDealsEnabled;
        _newSeason.IsOn = isOn && stored.IsNewSeasonEnabled;
        _mail.IsOn = isOn && stored.IsMailEnabled;
        _pvp.IsOn = isOn && stored.IsPVPEnabled;
        _isSettingUp = false;

        SetUsable(_hoursEnabled.Node, _hoursEnabled, isOn);
        SetUsable(_startHour.Node, _startHour.Node.Get<Button>(), _hoursEnabled.IsOn);
        SetUsable(_endHour.Node, _endHour.Node.Get<Button>(), _hoursEnabled.IsOn);
    }

    /// <summary>Turning something on also turns on whatever it is part of.</summary>
    private void ToggleChanged()
    {
        if (_isSettingUp)
            return;
        _changesWereMade = true;
        var stored = Player.Notifications;
        // While notifications are off the drop-downs show the first hours rather than the stored ones.
        var showsHours = stored.IsEnabled;
        var dealsTurnedOn = _dailyDeals.IsOn && !stored.IsDailyDealsCategoryEnabled;
        var anyDealTurnedOn =
            dealsTurnedOn
            || (_freeDailyDeal.IsOn && !stored.IsFreeDailyDealEnabled)
            || (_refreshDailyDeals.IsOn && !stored.IsRefreshDailyDealsEnabled);

        var isOn = stored.IsEnabled =
            _enabled.IsOn
            || anyDealTurnedOn
            || (_newSeason.IsOn && !stored.IsNewSeasonEnabled)
            || (_mail.IsOn && !stored.IsMailEnabled)
            || (_pvp.IsOn && !stored.IsPVPEnabled);

        stored.IsHoursEnabled = isOn && _hoursEnabled.IsOn;
        // The hours that the drop-downs show, once they show the stored ones: those shown while everything was off
        // would replace the hours that were chosen, which come back when notifications are turned on. A start after
        // the end moves to it, and the drop-downs show that once they are loaded again below.
        if (showsHours)
            (stored.StartHour, stored.EndHour) = (Math.Min(_startHour.Value, _endHour.Value), _endHour.Value + 1);
        var hasDeals = stored.IsDailyDealsCategoryEnabled =
            isOn && (anyDealTurnedOn || (_dailyDeals.IsOn && (_freeDailyDeal.IsOn || _refreshDailyDeals.IsOn)));
        stored.IsFreeDailyDealEnabled = hasDeals && (_freeDailyDeal.IsOn || dealsTurnedOn);
        stored.IsRefreshDailyDealsEnabled = hasDeals && (_refreshDailyDeals.IsOn || dealsTurnedOn);
        stored.IsNewSeasonEnabled = isOn && _newSeason.IsOn;
        stored.IsMailEnabled = isOn && _mail.IsOn;
        stored.IsPVPEnabled = isOn && _pvp.IsOn;
        SetupToggles();
    }
}
