namespace Brimhold;

/// <summary>A text that the backend gives in every language of the game.</summary>
public sealed class LocalizedText
{
    public int Id { get; set; }
    public string? Key { get; set; }
    public string? English { get; set; }
    public string? French { get; set; }
    public string? German { get; set; }
    public string? Italian { get; set; }
    public string? Portuguese { get; set; }
    public string? Russian { get; set; }
    public string? Spanish { get; set; }

    /// <summary>The text in the selected language.</summary>
    public string? Text =>
        RunningGame.Required.Language switch
        {
            nameof(English) => English,
            nameof(French) => French,
            nameof(German) => German,
            nameof(Italian) => Italian,
            nameof(Portuguese) => Portuguese,
            nameof(Russian) => Russian,
            nameof(Spanish) => Spanish,
            _ => "N/A",
        };
}
