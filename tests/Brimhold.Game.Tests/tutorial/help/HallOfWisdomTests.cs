/*
 * Drives the help library through the game's own menus and compares what it shows with the card
 * list, the help topics and the string tables. The interface tests start a game, open the library
 * with OpenLibrary and then find nodes by name or path, so renaming a node in the popup breaks
 * them. The last two tests need no game and check the texts of every language directly.
 */
namespace Brimhold.Tests;

public sealed class HallOfWisdomTests
{
    private static ScrollView Scroll(TestGame game) => game.Find("HallOfWisdomPopup/ScrollView").Get<ScrollView>();

    private static void OpenLibrary(TestGame game)
    {
        game.Click("Header/Menu");
        game.Click("Help");
    }

    [Fact]
    public void The_library_opens_at_its_top_its_buttons_jump_to_each_section_and_it_opens_at_the_top_again()
    {
        using var game = TestGame.Start();
        OpenLibrary(game);
        // A scroll position of 1 is the top, and the button that leads back there stays hidden
        // while the view is at it.
        Assert.Equal(1, Scroll(game).Position);
        Assert.False(game.IsShown("ScrollToTop"));

        // The view's bounds are read once because the frame stays put, while each heading moves
        // with the content and is measured after its jump.
        var view = game.Find("HallOfWisdomPopup/ScrollView").Rect.WorldBounds;
        foreach (var section in new[] { "MainMenu", "Heroes", "Bosses", "Abilities" })
        {
            game.Click($"{section}Button");
            game.Frames(2);
            // The gap between the two top edges is checked: a heading 20 below the top of the view
            // gives 20 and passes, one 5 above it gives -5 and fails.
            var heading = game.Find($"{section}Heading").Rect.WorldBounds;
            // Each heading comes to the top of the view, whichever way the jump goes.
            Assert.InRange(view.Max.Y - heading.Max.Y, -4, 60);
        }
        Assert.True(game.IsShown("ScrollToTop"));

        game.Click("ScrollToTop");
        game.Frames(2);
        Assert.Equal(1, Scroll(game).Position);
        Assert.False(game.IsShown("ScrollToTop"));

        // The view is moved away from the top before closing, so that the last check proves a
        // reset and not merely an untouched position. The library is then reopened from the
        // feedback popup, which must close on the way.
        game.Click("ClansButton");
        game.Click("HallOfWisdomPopup/Close");
        game.Click("Header/Menu");
        game.Click("Feedback");
        game.Click("other_menu_hall_of_wisdom");
        Assert.False(game.IsShown("FeedbackPopup"));
        Assert.Equal(1, Scroll(game).Position);
    }

    [Fact]
    public void Hero_and_ability_rows_follow_the_card_list_by_priority_and_open_the_cards_details()
    {
        using var game = TestGame.Start();
        OpenLibrary(game);

        // Rows are named after their card ids, so comparing the children's names checks both the
        // choice of cards and their order.
        string[] Listed(string grid) => [.. game.Find(grid).Children.Select(row => row.Name)];
        // OrderBy is stable, so cards of equal priority must appear in the order of the card list.
        string[] Expected(Func<Card, bool> kind) =>
            [.. GameData.AllCards.Where(kind).OrderBy(card => card.Priority).Select(card => card.CardId.ToString())];
        Assert.Equal(Expected(card => card.IsUnit), Listed("HeroesCards"));
        Assert.Equal(Expected(card => card.IsAbility), Listed("AbilitiesCards"));

        game.Click("HeroesButton");
        // MinBy returns the first of equal cards, which makes this the same card as the first row
        // expected above.
        var first = GameData.AllCards.Where(card => card.IsUnit).MinBy(card => card.Priority)!;
        game.Click($"HeroesCards/{first.CardId}/BasicCard");
        Assert.True(game.IsShown("CardInfoContainer"));
        Assert.Contains(Localization.Cards.GetDescription(first.CardId), game.TextOf("CardInfoContainer"));
        Assert.False(game.IsShown("HallOfWisdomTopicPopup"));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("de", true)]
    [InlineData("pt", true)]
    public void An_article_shows_in_the_players_language_and_a_translation_says_so(string locale, bool notice)
    {
        using var game = TestGame.Start(setup: new() { Locale = locale });
        OpenLibrary(game);
        game.Click("HallOfWisdomPopup/EnergyBoost");

        Assert.Equal(Localization.Get("help_energyboost_title"), game.TextOf("HallOfWisdomTopicPopup/Title"));
        var article = game.TextOf("HallOfWisdomTopicPopup/Article");
        Assert.Equal(Localization.Get("help_energyboost_text"), article);
        // Both sides of the comparison above come from the string table, so this figure is the one
        // check on the article's content that does not depend on it.
        Assert.Contains("700", article);
        Assert.Equal(notice, game.IsShown("TranslationNotice"));
    }

    [Fact]
    public void A_boss_row_shows_the_bosss_own_name_text_and_picture_without_the_notice()
    {
        // A language other than English is needed here: the notice must be absent for the boss
        // although the general article, opened below in the same language, does show it.
        using var game = TestGame.Start(setup: new() { Locale = "ru" });
        OpenLibrary(game);
        game.Click("BossesButton");
        game.Click("HallOfWisdomPopup/Sleeper");

        Assert.Equal(Localization.Get("gameplay_boss_sleeper_name"), game.TextOf("HallOfWisdomTopicPopup/Title"));
        Assert.Equal(Localization.Get("gameplay_boss_sleeper_description"), game.TextOf("Article"));
        Assert.Equal(Sprite.Named("bosses/Sleeper"), game.Find("HallOfWisdomTopicPopup/Picture").Get<Image>().Sprite);
        Assert.False(game.IsShown("TranslationNotice"));

        // The general article on bosses is a text row of the same section.
        game.Click("HallOfWisdomTopicPopup/Close");
        // This path names the article's row, while BossesButton above is the jump to the section.
        game.Click("HallOfWisdomPopup/Bosses");
        Assert.Equal(Localization.Get("help_bosses_text"), game.TextOf("Article"));
        Assert.True(game.IsShown("TranslationNotice"));
    }

    [Fact]
    public void Every_article_has_a_title_and_a_text_in_every_language()
    {
        // Goes through every language, topic and key, two keys to a topic. An absent key yields
        // null and is reported just like a blank text, for example as "de: help_bosses_text".
        var missing =
            from locale in GameLocale.All
            from topic in HelpTopics.All
            from key in new[] { topic.TitleKey, topic.ArticleKey }
            where string.IsNullOrWhiteSpace(StringTable.Of(locale).GetValueOrDefault(key))
            select $"{locale.Code}: {key}";
        Assert.Empty(missing);
        // Keeps the check above from passing on an empty or shortened list. The number has to be
        // changed along with the list of topics.
        Assert.Equal(29, HelpTopics.All.Count);
    }

    [Fact]
    public void The_clan_roles_article_names_the_most_nobles_that_a_clan_may_have_in_every_language()
    {
        // The spaces keep the number from matching inside a longer one, as 10 would in 100. They
        // also mean that a text with a full stop or a line break right after the number is
        // reported as silent.
        var silent =
            from locale in GameLocale.All
            let text = StringTable.Of(locale)["help_clanroles_text"]
            where !text.Contains($" {ClanRules.MaxNobles} ")
            select locale.Code;
        Assert.Empty(silent);
    }
}
