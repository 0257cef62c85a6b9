using System.Text.RegularExpressions;

namespace Brimhold.Clans;

/// <summary>What a clan's settings, texts and card requests may be, as the game checks them and the backend decides.</summary>
public static partial class ClanRules
{
    public const int NameMaxLength = 15;
    public const int ChatTextMaxLength = 250;
    public const int MaxTrophiesRequired = 4000;
    public const int TrophiesRequiredStep = 100;
    public const int MaxNobles = 10;

    /// <summary>The words that a clan may give as its language; they are shown as they are, in every language.</summary>
    public static readonly IReadOnlyList<string> Languages =
    [
        "Any",
        "Amharic",
        "Arabic",
        "Bengali",
        "Bhojpuri",
        "Burmese",
        "Dutch",
        "English",
        "Farci",
        "Filipino",
        "French",
        "German",
        "Gujarati",
        "Hausa",
        "Hindi",
        "Igbo",
        "Indonesian",
        "Italian",
        "Japanese",
        "Javanese",
        "Kannada",
        "Korean",
        "Maithili",
        "Malayalam",
        "Mandarin",
        "Marathi",
        "Nepali",
        "Odia",
        "Polish",
        "Portuguese",
        "Punjabi",
        "Romanian",
        "Russian",
        "Sindhi",
        "Spanish",
        "Sunda",
        "Swahili",
        "Tagalog",
        "Tamil",
        "Telugu",
        "Thai",
        "Turkish",
        "Ukranian",
        "Urdu",
        "Uzbek",
        "Vietnamese",
        "Wu Chinese",
        "Yoruba",
        "Yue Chinese",
        "Zulu",
    ];

    /// <summary>3 to 15 letters, digits, blanks, hyphens, underscores and full stops.</summary>
    public static bool IsValidName(string? name) => name is not null && NamePattern().IsMatch(name);

    /// <summary>A chat text has something besides blanks, and is not too long.</summary>
    public static bool IsValidChatText(string? text) =>
        !string.IsNullOrWhiteSpace(text) && text.Length <= ChatTextMaxLength && !text.Any(char.IsControl);

    /// <summary>Copies of a common card that a request asks for, by the requester's trophies.</summary>
    public static int CommonRequestLimit(int trophies) => Math.Max(10, trophies / 100);

    /// <summary>Copies of a rare card that a request asks for, by the requester's trophies.</summary>
    public static int RareRequestLimit(int trophies) => Math.Max(1, trophies / 1000);

    // Only word characters of letters, marks and digits: the connector punctuation that \w also admits could act as
    // markup in a rich text, and no name needs it but the underscore.
    [GeneratedRegex(@"^[\p{L}\p{M}\p{Nd}\- _.]{3,15}$")]
    private static partial Regex NamePattern();
}
