/*
 * Tests the widgets that show a card or a chest: the upgrade progress, the card tile and the chest
 * item. Most are built on their own or taken from the menu, set up with a card and then checked as
 * the account's UserCard changes. A tile listens to the UserCard it shows, so the tests raise that
 * object's events by hand to see which one it follows.
 */
namespace Brimhold.Tests;

public sealed class CardTileTests
{
    /// <summary>
    /// Blue stands for too few copies, gray for enough copies but too little gold, yellow for both
    /// being enough. At level 13 the arrow is blue again and the bar says MAX, although copies and
    /// gold would suffice.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0, "cards/ProgressArrowBlue")]
    [InlineData(1, 0, -1, "cards/ProgressArrowGray")]
    [InlineData(1, 0, 0, "cards/ProgressArrowYellow")]
    [InlineData(13, 0, 0, "cards/ProgressArrowBlue")]
    public void The_arrow_tells_whether_copies_and_gold_suffice(
        byte level,
        int spareCopies,
        int spareGold,
        string arrow
    )
    {
        using var game = TestGame.Start();
        // The price at level 1 serves every row. For level 13 it only supplies counts, which must
        // then make no difference.
        var price = GameData.GetCardUpgradeCriteria(CardId.Blaze, 1)!;
        var copy = Player.GetUserCard(CardId.Blaze)!;
        (copy.CardLevel, copy.CardCount) = (level, price.RequiredCardCount + spareCopies);
        Player.Shop.GoldCount = price.RequiredGoldCount + spareGold;

        var progress = Stage.Scene.AddChild(new CardProgress());
        progress.Setup(CardId.Blaze);

        Assert.Equal(arrow, progress.Node.FindBelow<Image>()!.Sprite!.Name);
        Assert.Equal(
            level == 13 ? "MAX" : $"{copy.CardCount}/{price.RequiredCardCount}",
            progress.Node.FindBelow<ProgressBar>()!.Text
        );
    }

    [Fact]
    public void A_tile_observes_only_the_card_that_it_shows()
    {
        using var game = TestGame.Start();
        var tile = game.Find<BasicCard>();
        tile.Setup(CardId.Blaze);
        tile.UserCard!.IsNew = true;
        tile.ShowRibbonIfNew();

        // A change to another card must leave the ribbon alone; a change to the tile's own card
        // takes it away.
        Player.GetUserCard(CardId.Crusader)!.TriggerChanged();
        Assert.True(game.IsShown("BasicCard/New"));
        tile.UserCard.TriggerChanged();
        Assert.False(game.IsShown("BasicCard/New"));
    }

    [Fact]
    public void A_tile_moves_to_the_copy_of_a_reloaded_account_and_to_each_card_it_is_set_up_with()
    {
        using var game = TestGame.Start();
        var tile = Stage.Scene.AddChild(new BasicCard());
        tile.Setup(CardId.Blaze);
        // Kept from before the reload, which gives the account new card objects. The tile must let
        // go of this one and listen to its successor.
        var earlier = tile.UserCard!;
        game.Await(Player.Get());
        var blaze = tile.UserCard!;
        (earlier.IsNew, blaze.IsNew) = (true, true);
        tile.ShowRibbonIfNew();

        earlier.TriggerChanged();
        Assert.True(HasRibbon());
        blaze.TriggerChanged();
        Assert.False(HasRibbon());

        // Setting up another card must also end the listening to Blaze, whose change below leaves
        // the ribbon in place.
        tile.Setup(CardId.Crusader);
        tile.UserCard!.IsNew = true;
        tile.ShowRibbonIfNew();
        blaze.TriggerChanged();
        Assert.True(HasRibbon());
        // An upgrade clears the ribbon just as a plain change does.
        tile.UserCard.TriggerUpgraded();
        Assert.False(HasRibbon());

        bool HasRibbon() => tile.Node.Find("New")!.Active;
    }

    [Fact]
    public void A_tile_opens_its_card_unless_it_is_told_otherwise()
    {
        using var game = TestGame.Start();
        var tile = game.Find<BasicCard>();
        tile.NotClickable = true;
        game.ClickAt(TestGame.CenterOf(tile.Node));
        Assert.Empty(game.FindAll<CardInfoPopup>());

        tile.NotClickable = false;
        game.Click(tile);
        Assert.Contains(Localization.Cards.GetName(CardId.Crusader), game.Texts);
    }

    [Fact]
    public void A_tile_in_a_match_opens_nothing_unless_its_click_is_replaced()
    {
        using var match = TestMatch.Start();
        var tile = Stage.Scene.AddChild(new BasicCard());
        tile.Setup(CardId.Blaze);
        // Calls the handler directly, so the result depends on the match being active and not on
        // whether a click would reach the tile.
        tile.OnClick();
        Assert.Empty(match.Game.FindAll<CardInfoPopup>());

        BasicCard? clicked = null;
        tile.OnClickOverride = card => clicked = card;
        tile.OnClick();
        Assert.Same(tile, clicked);
    }

    /// <summary>
    /// The chest's own text wins. An empty one falls back to the localized key, and with neither
    /// the text is empty, not null.
    /// </summary>
    [Theory]
    [InlineData("From the trophy road", "general_rewards", "From the trophy road")]
    [InlineData("", "general_rewards", "Rewards")]
    [InlineData(null, null, "")]
    public void A_chest_tells_its_own_text_or_else_its_keys(string? text, string? key, string told)
    {
        var chest = new ChestItem();
        using var game = TestGame.StartEmpty(() => Ui.Canvas(chest.Node));
        chest.Setup(Enum.GetValues<ChestType>()[1], text, key, clickable: true);
        Assert.Equal(told, chest.InfoText);
    }
}
