namespace Brimhold.Users;

/// <summary>Which push notifications the player wants, and when.</summary>
public sealed class UserNotifications
{
    public event Action? HasOpenedPopupChanged;

    public int Id { get; set; }
    public int UserId { get; set; }
    public bool IsEnabled { get; set; }

    /// <summary>Only from <see cref="StartHour"/> until <see cref="EndHour"/>.</summary>
    public bool IsHoursEnabled { get; set; }
    public int StartHour { get; set; }
    public int EndHour { get; set; }
    public bool IsDailyDealsCategoryEnabled { get; set; }
    public bool IsFreeDailyDealEnabled { get; set; }
    public bool IsRefreshDailyDealsEnabled { get; set; }
    public bool IsNewSeasonEnabled { get; set; }
    public bool IsMailEnabled { get; set; }
    public bool IsPVPEnabled { get; set; }
    public DateTime DateCreated { get; set; }

    /// <summary>Kept on the device. The backend neither stores nor sends it.</summary>
    public bool HasOpenedPopup
    {
        get => RunningGame.Required.HasOpenedNotifications;
        set
        {
            RunningGame.Current?.HasOpenedNotifications = value;
            HasOpenedPopupChanged?.Invoke();
        }
    }
}
