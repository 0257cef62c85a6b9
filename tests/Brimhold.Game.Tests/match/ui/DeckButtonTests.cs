/*
 * Tests the purchase button and the card tiles of the match screen against the state of the board.
 * Clicks go through the real interface, and the tests then compare texts, greyscale and disabled
 * flags with the units, energy and card levels behind them. In the default role a click takes
 * effect at once, whereas the Replay role leaves commands pending, which one test uses to check
 * what is shown in the meantime.
 */
namespace Brimhold.Tests;

public sealed class DeckButtonTests
{
    [Fact]
    public void Buying_follows_the_energy_the_price_and_the_room_on_the_board()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        var button = game.Find("PurchaseUnitButton").Get<Button>();

        // Four heroes use up the energy, 10 + 20 + 30 + 40 = 100, so the fifth click must buy
        // nothing.
        for (var click = 0; click < 5; click++)
            game.Click("PurchaseUnitButton");
        Assert.Equal(
            (4, "0", "50"),
            (match.Board.ActiveUnits.Count, game.TextOf("EnergyCounter"), game.TextOf("Price"))
        );
        Assert.True(button.Disabled);
        Assert.Same(
            CardAssets.ImageOf(match.Board.NextUnit),
            game.Find("PurchaseUnitButton/Next").FindBelow<Image>()!.Sprite
        );

        match.SetEnergy(5000);
        // Four heroes and twelve clicks make 16 for 15 squares; the last click meets a full board.
        for (var click = 0; click < 12; click++)
            game.Click("PurchaseUnitButton");
        Assert.True(match.Board.IsBoardFull && button.Disabled);

        // All were just bought and have the same tier, so two of one card can merge. That frees a
        // square and enables the button again.
        var pair = match.Board.ActiveUnits.GroupBy(unit => unit.CardId).First(units => units.Count() > 1).ToList();
        game.Drag(pair[0].Node.Position, pair[1].Node.Position);
        Assert.False(button.Disabled);
    }

    [Fact]
    public void A_forced_button_and_an_ended_match_buy_nothing()
    {
        using var match = TestMatch.Start();
        var buy = match.Board.PurchaseUnitButton!;
        // Both flags block the click, but only ForceDisable turns the button grey. Each is cleared
        // before the next, so that they are tested apart.
        foreach (var (flag, isGrey) in new[] { (buy.ForceDisable, true), (buy.ForceClickDisable, false) })
        {
            flag.Set(true);
            match.Game.Click(buy);
            Assert.Equal(isGrey, buy.Node.Greyscale);
            flag.Set(false);
        }
        Assert.Empty(match.Board.ActiveUnits);
        Assert.False(buy.Node.Get<Button>().ClickDisabled);

        match.Actor.TrySurrender();
        // New energy would normally make buying possible, but it must not wake the button after
        // the match has ended.
        match.SetEnergy(500);
        Assert.True(buy.Node.Get<Button>().ClickDisabled);
    }

    [Fact]
    public void Boosts_wait_for_the_first_hero_and_stop_in_colour_at_the_top_level()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        var (crusader, king) = (game.Find("PlayerCards/Crusader"), game.Find("PlayerCards/RedKing"));

        match.SetEnergy(260);
        // No hero is on the board yet, so this click leaves the level at 1.
        game.Click(crusader);
        Assert.Equal(1, match.Board.CardEnergyLevels[CardId.Crusader]);

        game.Click("PurchaseUnitButton");
        game.Click(crusader);
        Assert.Equal(
            ("L2", "200"),
            (game.TextOf("PlayerCards/Crusader/EnergyLevel"), game.TextOf("PlayerCards/Crusader/Cost"))
        );
        // Of 260 energy, 10 went to the hero and 100 to the boost. The remaining 150 is below
        // Crusader's next price of 200, but enough for a first boost of the king.
        Assert.Equal((true, false), (crusader.Greyscale, king.Greyscale));

        match.SetEnergy(1300);
        // Three clicks raise the level from 2 to 5 and the fourth finds the top. What is left no
        // longer pays for the king, who turns grey, while the finished card keeps its colour.
        for (var click = 0; click < 4; click++)
            game.Click(crusader);
        Assert.Equal(
            (5, "Max"),
            (match.Board.CardEnergyLevels[CardId.Crusader], game.TextOf("PlayerCards/Crusader/EnergyLevel"))
        );
        Assert.Equal((false, true), (crusader.Greyscale, king.Greyscale));
    }

    [Fact]
    public void Commands_that_are_on_their_way_show_at_once()
    {
        using var match = TestMatch.Start(new MatchSetup { Role = MatchRole.Replay });
        match.SetEnergy(5000);
        for (var square = 1; square < 15; square++)
            match.Place(CardId.Blaze, square);

        match.Game.Click("PurchaseUnitButton");
        match.Actor.TryEnergyBoost(CardId.Crusader);

        // The board itself is unchanged, as no tick has run the commands.
        Assert.Equal((14, 1), (match.Board.ActiveUnits.Count, match.Board.CardEnergyLevels[CardId.Crusader]));
        // The tile already shows the boost and the bought hero; the board holds only Blazes, so
        // the count of 1 comes from the pending purchase.
        Assert.Equal(
            "L2 1",
            $"{match.Game.TextOf("PlayerCards/Crusader/EnergyLevel")} {match.Game.TextOf("PlayerCards/Crusader/UnitCount")}"
        );
        // 14 heroes and the pending one fill the 15 squares.
        Assert.True(match.Game.Find("PurchaseUnitButton").Get<Button>().Disabled);
    }

    [Fact]
    public void The_opponents_tiles_count_tiers_up_and_down_also_while_they_are_hidden()
    {
        using var match = TestMatch.Start(
            new MatchSetup { BeforeStart = manager => manager.Hud.TopOverlay.Active = false }
        );
        var opponent = match.Opponent;
        var doomed = match.Place(CardId.Merlin, 1, tier: 3, opponent);
        match.Place(CardId.Merlin, 2, tier: 1, opponent);
        match.Place(CardId.Merlin, 3, tier: 1, opponent);
        match.ActorOf(opponent).TryEnergyBoost(CardId.Blaze);
        match.Manager.Hud.TopOverlay.Active = true;
        match.Tick();

        // Tiers are added up, 3 + 1 + 1, although the heroes came while the overlay was hidden.
        // Losing the tier-3 hero then takes off 3, not 1.
        Assert.Equal("5", match.Game.TextOf("OpponentCards/Merlin/UnitCount"));
        Assert.Equal(
            ("L1", "L2"),
            (
                match.Game.TextOf("OpponentCards/Merlin/EnergyLevel"),
                match.Game.TextOf("OpponentCards/Blaze/EnergyLevel")
            )
        );
        doomed.DestroyUnit(UnitDestroyType.Merge);
        Assert.Equal("2", match.Game.TextOf("OpponentCards/Merlin/UnitCount"));
    }
}
