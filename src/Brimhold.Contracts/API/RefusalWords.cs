namespace Brimhold.API;

/// <summary>Refusals that the game tells apart by their words, which are therefore the same in every language.</summary>
public static class RefusalWords
{
    /// <summary>The player is banned: the start shows its panel for it.</summary>
    public const string Banned = "Account Banned";

    /// <summary>The API key is unknown: the game forgets it and signs in afresh.</summary>
    public const string InvalidApiKey = "Invalid API key";
}
