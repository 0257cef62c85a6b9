namespace Brimhold;

/// <summary>
/// The article templates that this version has, by the name that the design data gives them. A name is looked up
/// here and nowhere else, so an article whose template this version lacks shows its plain text.
/// </summary>
public static class NewsArticles
{
    private static readonly Dictionary<string, Func<Node>> Templates = new(StringComparer.Ordinal)
    {
        ["NewBoss_Lava"] = () => new NewsArticleNewBoss(BossId.Lava).Node,
        ["NewBoss_Cascade"] = () => new NewsArticleNewBoss(BossId.Cascade).Node,
        ["NewCard_Xanthus"] = () => new NewsArticleNewCard(CardId.Xanthus).Node,
        ["NewCard_Grim"] = () => new NewsArticleNewCard(CardId.Grim).Node,
    };

    /// <summary>A new copy of the named template, or null for a name that this version does not know.</summary>
    public static Node? Create(string? prefabId) =>
        !string.IsNullOrEmpty(prefabId) && Templates.TryGetValue(prefabId, out var make) ? make() : null;

    /// <summary>The coloured name and its description, as the templates write them.</summary>
    public static string Headline(string name, string description) =>
        $"<color=#009AD6>{name.ToUpperInvariant()}</color> - {description}";
}
