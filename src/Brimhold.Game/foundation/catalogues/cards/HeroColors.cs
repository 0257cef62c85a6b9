namespace Brimhold;

/// <summary>The signature colour of each hero, which is kept beside its drawing.</summary>
public static class HeroColors
{
    private static readonly Dictionary<CardId, string> Texts =
        Json.Deserialize<Dictionary<CardId, string>>(File.ReadAllText(ContentFiles.PathOf("art/heroes/Colors.json")))
        ?? [];

    public static Color Of(CardId hero) =>
        Color.TryParse(Texts.GetValueOrDefault(hero), out var color) ? color : Color.White;
}
