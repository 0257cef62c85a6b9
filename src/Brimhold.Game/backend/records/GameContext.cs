/*
 * Gives the records a single object, RunningGame.Current, through which they reach the account,
 * design data, clock, texts and preferences. Install creates it; a process reset clears it along
 * with the records' static subscribers, so Install must run again before records are next decoded.
 * The object holds no state of its own, so each read asks the holders afresh.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>The game as its records see it.</summary>
public sealed class GameContext : IRunningGame
{
    private const string NotificationsKey = "NotificationsPopupOpened";
    private const string NewsKey = "NewsItems";

    static GameContext() =>
        ProcessState.OnReset(() =>
        {
            RunningGame.Current = null;
            UserCard.ClearSubscribers();
            UserCrusade.ClearSubscribers();
            NewsItem.ClearSubscribers();
        });

    private GameContext() { }

    /// <summary>The device's offset from UTC at this moment, daylight saving included.</summary>
    public static TimeSpan DeviceTimezoneOffset => TimeZoneInfo.Local.GetUtcOffset(Time.UtcNow);

    /// <summary>
    /// Null while no account is held, whereas Account and DesignData then fetch, blocking the
    /// caller.
    /// </summary>
    public User? HeldAccount => Player.Held;
    public User Account => Player.Data;
    public AllGameData DesignData => GameData.All;
    public DateTime UtcNow => ServerClock.UtcNow;
    public string ApplicationVersion => ApplicationManager.ApplicationVersion;
    public string Language => Localization.Locale;
    public CultureInfo Culture => Format.Culture;

    public bool HasOpenedNotifications
    {
        get => PlayerPreferences.GetBool(NotificationsKey);
        set => PlayerPreferences.SetBool(NotificationsKey, value);
    }

    public List<NewsItem> StoredNews
    {
        get => PlayerPreferences.Get<List<NewsItem>>(NewsKey) ?? [];
        set => PlayerPreferences.Set(NewsKey, value);
    }

    /// <summary>Must come before any record is decoded.</summary>
    public static void Install() => RunningGame.Current = new GameContext();

    public string Text(string key) => Localization.Get(key);

    public string CardName(CardId cardId) => Localization.Cards.GetName(cardId);

    public string FormatTimeSpan(TimeSpan span) => Format.TimeSpan(span);

    // A match server's account is a blank one, with nothing to correct.
    public void CorrectLanguage(string? stored)
    {
        // A stored null also differs, so it gets the device's language. Nobody waits for the
        // request, and a refusal is dropped.
        if (stored != Language && !Utilities.IsServerBuild)
            API.Account.UpdateLanguage(Language).Quietly();
    }

    public void CorrectTimezone(TimeSpan stored)
    {
        // A stored +01:00 on a device now at +02:00, as after a clock change, sends +02:00; equal
        // offsets send nothing.
        if (stored != DeviceTimezoneOffset && !Utilities.IsServerBuild)
            API.Account.UpdateTimezone(DeviceTimezoneOffset).Quietly();
    }
}
