using System.Globalization;

namespace Brimhold;

/// <summary>What the setters and derived members of the records need from the game around them.</summary>
public interface IRunningGame
{
    /// <summary>The signed-in account, or null while none is held.</summary>
    User? HeldAccount { get; }

    /// <summary>The signed-in account, fetched first if need be.</summary>
    User Account { get; }

    AllGameData DesignData { get; }
    DateTime UtcNow { get; }
    string ApplicationVersion { get; }

    /// <summary>The selected language as a word, such as "English".</summary>
    string Language { get; }

    /// <summary>How the selected language writes numbers.</summary>
    CultureInfo Culture { get; }

    /// <summary>Kept on the device and shared by its accounts.</summary>
    bool HasOpenedNotifications { get; set; }

    /// <summary>The articles whose read state is kept on the device.</summary>
    List<NewsItem> StoredNews { get; set; }

    string Text(string key);

    string CardName(CardId cardId);

    string FormatTimeSpan(TimeSpan span);

    /// <summary>Tells the backend the device's language if it has stored another.</summary>
    void CorrectLanguage(string? stored);

    /// <summary>Tells the backend the device's offset from UTC if it has stored another.</summary>
    void CorrectTimezone(TimeSpan stored);
}
