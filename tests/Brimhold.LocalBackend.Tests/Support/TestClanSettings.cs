namespace Brimhold.Tests;

/// <summary>A clan's settings as its founder fills them in, with whatever a test needs to vary.</summary>
public static class TestClanSettings
{
    public static CreateClanRequest Of(
        string name,
        ClanType type = ClanType.Public,
        int trophies = 0,
        string language = "English",
        ClanCrestBackgroundColor color = ClanCrestBackgroundColor.Blue
    ) =>
        new()
        {
            Name = name,
            CrestBackgroundColor = color,
            CrestInsignia = ClanCrestInsignia.Links,
            Playstyle = ClanPlaystyle.Active,
            TrophiesRequired = trophies,
            Language = language,
            Type = type,
        };
}
