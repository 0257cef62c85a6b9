namespace Brimhold.Users;

/// <summary>The flags and counters of an account.</summary>
public sealed class UserVariables
{
    /// <summary>Watched adverts that fill the advert chest; the count stops there until it is collected.</summary>
    public const int AdChestViews = 10;

    public event Action? CriticalDamageChanged;
    public event Action? CurrentDeckSlotChanged;
    public event Action? AdChestCountChanged;

    public int UserId { get; set; }
    public bool ClaimedFreeUsername { get; set; }
    public bool TutorialCompleted { get; set; }

    /// <summary>Play the first match again although it is done.</summary>
    public bool ForceTutorial { get; set; }
    public bool ShouldPlayTutorial => ForceTutorial || !TutorialCompleted;

    /// <summary>Whether the main-menu tutorial is done.</summary>
    public bool MMTutorialCompleted { get; set; }

    public int CriticalDamage
    {
        get;
        set
        {
            field = value;
            CriticalDamageChanged?.Invoke();
        }
    }

    public byte CurrentDeckSlot
    {
        get;
        set
        {
            field = value;
            CurrentDeckSlotChanged?.Invoke();
        }
    }

    /// <summary>When crusades and deals are next renewed.</summary>
    public DateTime DailyReset { get; set; }

    /// <summary>When the first season crusade is renewed, a claimed one three days early. Without any, the daily reset.</summary>
    public DateTime SeasonalReset =>
        RunningGame
            .Required.Account.Crusades.Where(crusade => crusade.IsSeasonal)
            .Select(crusade => crusade.ExpirationDate.AddDays(crusade.RewardReceived ? -3 : 0))
            .DefaultIfEmpty(DailyReset)
            .Min();

    public int AdChestCount
    {
        get;
        set
        {
            field = value;
            AdChestCountChanged?.Invoke();
        }
    }

    public bool IsAdChestFull => AdChestCount >= AdChestViews;

    /// <summary>The advert was watched, and the next PVP rewards carry the bonus.</summary>
    public bool PvPAdBonusActive { get; set; }
    public List<string> EmoteDeck { get; set; } = [];
    public bool AllowInvitations { get; set; }
    public DateTime DateCreated { get; set; }

    /// <summary>The advert for the PVP bonus is on offer.</summary>
    public bool PvPAdBonusReady { get; set; }
    public TimeSpan TimeUntilDailyReset => DailyReset - RunningGame.UtcNow;
    public string TimeUntilDailyResetFormatted => RunningGame.Required.FormatTimeSpan(TimeUntilDailyReset);
}
