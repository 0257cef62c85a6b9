namespace Brimhold.LocalBackend;

/// <summary>A clan's settings, as founding and editing must give them.</summary>
public static class ClanSettings
{
    public static void Check(CreateClanRequest settings)
    {
        settings.Name = settings.Name?.Trim() ?? "";
        // The pattern refuses them too, but its sentence would not say which of the name's characters it means.
        if (FormatCharacters.AnyIn(settings.Name))
            throw new Refusal(FormatCharacters.InName);
        if (!ClanRules.IsValidName(settings.Name))
            throw new Refusal("refusal_clan_name", ("number", ClanRules.NameMaxLength));
        if (
            !IsChoice(settings.CrestBackgroundColor)
            || !IsChoice(settings.CrestInsignia)
            || !IsChoice(settings.Playstyle)
            || !IsChoice(settings.Type)
            || settings.TrophiesRequired is < 0 or > ClanRules.MaxTrophiesRequired
            || settings.TrophiesRequired % ClanRules.TrophiesRequiredStep != 0
            || !ClanRules.Languages.Contains(settings.Language)
        )
            throw new Refusal("refusal_clan_settings");
    }

    // None is no choice.
    private static bool IsChoice<T>(T value)
        where T : struct, Enum => Convert.ToInt32(value) != 0 && Enum.IsDefined(value);
}
