namespace Brimhold.Lab;

/// <summary>The news, the leaderboards, and the player's emotes, avatars and frames.</summary>
internal static class CollectionsScreens
{
    public static IEnumerable<Screen> All =>
        [
            Clicking("news", null, "Header/Menu", "News"),
            Screen.FromMenu("meta/news-empty", game => OpenNews(game, [])),
            Clicking("news-article", null, "Header/Menu", "News", "Article1"),
            Clicking("news-template", null, "Header/Menu", "News", "Article3"),
            Screen.FromMenu("meta/news-unknown-template", game => OpenNews(game, [UnknownTemplate], "Article9")),
        ];

    private static readonly NewsItem UnknownTemplate = new()
    {
        Id = 9,
        PrefabId = "NewBoss_Unreleased",
        Title = "Something is coming",
        Content = "This version has no page for this article yet, so it shows its text.",
        DateCreated = new DateTime(2025, 2, 1, 0, 0, 0, DateTimeKind.Utc),
    };

    private static Screen Clicking(string name, Action<User>? account, params string[] paths) =>
        Screen.FromMenu($"meta/{name}", game => Array.ForEach(paths, game.Click), account);

    private static void OpenNews(TestGame game, List<NewsItem> articles, string? article = null)
    {
        GameData.All.News = articles;
        game.Click("Header/Menu");
        game.Click("News");
        if (article is not null)
            game.Click(article);
    }
}
