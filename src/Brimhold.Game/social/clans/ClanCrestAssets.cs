namespace Brimhold.Clans;

/// <summary>
/// The crests' pictures: a shield, a field in each colour that lies inside it, and an insignia on top. Only the
/// shield that crests are drawn with has pictures; None, or a number that names nothing, has none.
/// </summary>
public static class ClanCrestAssets
{
    private const string Folder = "crests";

    public static ClanCrestSprites GetSprites(
        ClanCrestShield shield,
        ClanCrestBackgroundColor color,
        ClanCrestInsignia insignia
    ) =>
        shield == ClanCrestShield.One
            ? new(Sprite.Find($"{Folder}/Shield{shield}"), Background(color), Insignia(insignia))
            : new(null, null, Insignia(insignia));

    public static Sprite? Background(ClanCrestBackgroundColor color) =>
        IsNamed(color) ? Sprite.Find($"{Folder}/backgrounds/{color}") : null;

    /// <summary>The plate behind an insignia in the crest designer: the field of that colour, without its shield.</summary>
    public static Sprite? InsigniaBackground(ClanCrestBackgroundColor color) => Background(color);

    public static Sprite? Insignia(ClanCrestInsignia insignia) =>
        IsNamed(insignia) ? Sprite.Find($"{Folder}/insignias/{insignia}") : null;

    private static bool IsNamed<T>(T value)
        where T : struct, Enum => Convert.ToInt32(value) != 0 && Enum.IsDefined(value);
}
