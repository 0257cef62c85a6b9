/*
 * Covers the news popup: the order of its articles, the read marks, the templates and the written
 * dates. Most tests replace the news in GameData after the start and then open the popup through
 * the header menu, in that order, so that the list is drawn from their articles. The read-mark
 * test keeps the news that came with the game, because it has to find the same articles after a
 * restart.
 */
namespace Brimhold.Tests;

public sealed class NewsTests
{
    /// <summary>
    /// Midnight at the start of a Monday in UTC. Articles are dated by whole days counted from
    /// here.
    /// </summary>
    private static readonly DateTime Monday = new(2025, 3, 3, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Without an active day ActiveDate stays null, and the article then goes by its creation date.
    /// </summary>
    private static NewsItem Article(int id, int day, int? activeDay = null, string? prefabId = null) =>
        new()
        {
            Id = id,
            Title = $"Article {id}",
            Content = $"Text of {id}",
            PrefabId = prefabId,
            DateCreated = Monday.AddDays(day),
            ActiveDate = activeDay is { } active ? Monday.AddDays(active) : null,
        };

    private static TestGame OpenNews(params NewsItem[] articles) => OpenNews(new(), articles);

    private static TestGame OpenNews(TestSetup setup, params NewsItem[] articles)
    {
        var game = TestGame.Start(setup: setup);
        // The list is set after the start, which would otherwise leave the game's own news in
        // place, and before the clicks that draw it.
        GameData.All.News = [.. articles];
        game.Click("Header/Menu");
        game.Click("News");
        return game;
    }

    [Fact]
    public void Previous_leads_to_newer_articles_and_next_to_older_ones_by_their_actual_date()
    {
        // The second article was created first but published last.
        using var game = OpenNews(Article(1, day: 2), Article(2, day: 0, activeDay: 5), Article(3, day: 1));
        game.Click("Article1");

        (string, string, string) Shown() =>
            (game.TextOf("NewsPopup/Title"), game.TextOf("Footer/PreviousTitle"), game.TextOf("Footer/NextTitle"));
        // The dates that count are day 5 for article 2, day 2 for article 1 and day 1 for article
        // 3. Article 1 is thus in the middle, with a neighbour on each side.
        Assert.Equal(("Article 1", "Article 2", "Article 3"), Shown());

        game.Click("Footer/Previous");
        Assert.Equal(("Article 2", "No more news", "Article 1"), Shown());
        Assert.True(game.Find("Footer/Previous").Get<ButtonBuilder>().Button.Disabled);

        // The first click goes from article 2 back to 1 and the second on to 3, the oldest, where
        // the footer has nothing further to offer.
        game.Click("Footer/Next");
        game.Click("Footer/Next");
        Assert.Equal(("Article 3", "Article 1", "No more news"), Shown());
        Assert.True(game.Find("Footer/Next").Get<ButtonBuilder>().Button.Disabled);

        // Closing an article leads back to the list, not out of the popup: the title is the
        // general one again and the footer is gone.
        game.Click("NewsPopup/Close");
        Assert.Equal("News", game.TextOf("NewsPopup/Title"));
        Assert.False(game.IsShown("Footer"));
    }

    [Fact]
    public void A_read_article_lowers_the_badge_shows_its_tick_and_stays_read_after_a_restart()
    {
        using var game = TestGame.Start();
        var articles = GameData.All.News;
        // On a fresh account each article counts as unread, so the badge equals the length of the
        // list.
        Assert.Equal(articles.Count, Waiting.News);
        var raised = 0;
        NewsItem.AnyNewsItemRead += () => raised++;

        game.Click("Header/Menu");
        game.Click("News");
        var first = $"Article{articles[0].Id}";
        Assert.True(game.IsShown($"{first}/New"));
        // The article is opened twice, but the event may be raised just once, because the second
        // opening finds it already read.
        game.Click(first);
        game.Click("NewsPopup/Close");
        game.Click(first);
        game.Click("NewsPopup/Close");
        Assert.Equal(1, raised);
        Assert.False(game.IsShown($"{first}/New"));
        Assert.Equal("icons/Check", game.Find($"{first}/Icon").Get<Image>().Sprite!.Name);

        // The badge is lower by one and only the opened article is marked, so the read state was
        // stored for that article and not for the whole list.
        game.Restart();
        Assert.Equal(articles.Count - 1, Waiting.News);
        Assert.True(GameData.All.News[0].IsRead);
        Assert.False(GameData.All.News[1].IsRead);
    }

    /// <summary>
    /// The first two ids are known and bring up a template. The last two are not, so the article
    /// falls back to its own text, even when the id looks like a path.
    /// </summary>
    [Theory]
    [InlineData("NewBoss_Lava", "LAVA", true)]
    [InlineData("NewCard_Xanthus", "XANTHUS", true)]
    [InlineData("../../Popups/Anything", "Text of 1", false)]
    [InlineData("", "Text of 1", false)]
    public void A_template_comes_from_the_fixed_table_and_an_unknown_one_shows_the_text(
        string prefabId,
        string shown,
        bool isTemplate
    )
    {
        using var game = OpenNews(Article(1, day: 0, prefabId: prefabId));
        game.Click("Article1");

        // Exactly one of the two views may be shown, so each is checked against the opposite
        // value.
        Assert.Equal(isTemplate, game.IsShown("Article/Template/Text"));
        Assert.Equal(!isTemplate, game.IsShown("Article/Content"));
        var text = game.TextOf(isTemplate ? "Article/Template/Text" : "Article/Content");
        Assert.Contains(shown, text);
    }

    /// <summary>
    /// The same instant is written in five languages. English uses a twelve-hour clock, so 21:05
    /// becomes 9:05 PM, while the other four keep 24 hours.
    /// </summary>
    [Theory]
    [InlineData("en", "March 3, 2025", "9:05 PM")]
    [InlineData("de", "3. März 2025", "21:05")]
    [InlineData("fr", "3 mars 2025", "21:05")]
    [InlineData("ru", "3 марта 2025", "21:05")]
    [InlineData("es", "3 de marzo de 2025", "21:05")]
    public void A_date_and_a_time_are_written_in_the_chosen_language_whatever_the_machine_speaks(
        string locale,
        string shown,
        string time
    )
    {
        // Noon, so that no time zone moves it to another day.
        var article = Article(1, day: 0);
        // The date shown on the row is this creation date, since the article was made without an
        // active day.
        article.DateCreated = Monday.AddHours(12);
        using var game = OpenNews(new TestSetup { Locale = locale }, article);
        Assert.Equal(shown, game.TextOf("Article1/Date"));
        Assert.Equal(time, Localization.Time(Monday.AddHours(21).AddMinutes(5)));
    }
}
