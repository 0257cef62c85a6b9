/*
 * Drives the menu's gear tab in a simulated game: placing cards in decks, levelling them up, and
 * the texts, icons and colours shown with them. OpenGear starts a game on a prepared account and
 * opens the tab; Use then picks a card and leaves the page waiting for a slot to be clicked. The
 * tests act through node paths and compare the screen with Player and GameData. Restart separates
 * what was stored from what was merely shown. Player is static and follows the running game, so
 * expected values are copied from it before the action that changes them.
 */
using System.Globalization;
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class GearTabTests
{
    [Fact]
    public void Placed_swapped_and_ability_cards_are_stored_for_their_deck_and_survive_a_restart()
    {
        using var game = OpenGear(Accounts.Rich);
        game.Click("Gear/DeckSlot2");
        Use(game, Lycan);
        game.Click("Slot6");
        // A hero does not go into Slot6, and placing stays active: the next click puts Lycan into
        // Slot5, while Slot6 ends up with the ability Blizzard.
        game.Click("Slot5");
        Use(game, IceQueen);
        game.Click("Slot1");
        // The first placement swapped IceQueen with Crusader, which the final deck shows in third
        // place. Repeating it on the same slot must change nothing.
        Use(game, IceQueen);
        game.Click("Slot1");
        game.Click("gear_abilities");
        Use(game, Blizzard);
        // Four hero clicks made two real changes, Lycan to Slot5 and IceQueen to Slot1, so two
        // requests are expected.
        Assert.Equal(2, game.Wire.Count("/units/"));

        game.Restart();
        Assert.Equal([IceQueen, RedKing, Crusader, Merlin, Lycan, Blizzard], Player.CurrentUserDeck.CardIds);
        // DeckSlot counts from one. The button DeckSlot2 edited the second deck, so the first must
        // still equal its starter deck.
        Assert.Equal(UserDeck.Starter(1).CardIds, Player.Decks.Single(deck => deck.DeckSlot == 1).CardIds);
    }

    [Fact]
    public void A_refused_change_is_undone_and_leaving_the_tab_cancels_placing()
    {
        using var game = OpenGear(Accounts.Rich);
        game.Log.Allow("decks/");
        // The backend refuses the placement, so Slot1 must show Crusader again, the card it held
        // before.
        game.Wire.Answer("/units/", 400, "No.");
        Use(game, Lycan);
        game.Click("Slot1");
        Assert.Equal(Crusader, game.Find("Slot1").Get<GearCard>().Card!.CardId);

        // This time no slot is clicked. Leaving the tab has to end the placing, or the page would
        // come back still waiting for a slot.
        Use(game, Lycan);
        game.Click("Tabs/BattleTab");
        game.Click("Tabs/GearTab");
        Assert.Equal((false, true), (game.IsShown("UseUnit"), game.IsShown("Owned")));
    }

    [Fact]
    public void The_deck_read_back_replaces_the_slot_that_was_changed_even_if_another_is_current_by_then()
    {
        using var game = OpenGear(Accounts.Rich);
        var page = game.Find<GearBattleDeckTab>();
        // Calling the page directly leaves no frame in which the answer could arrive, so the
        // current deck changes while the request is still open. Slot index 0 is UnitId1. Were the
        // answer applied to the current deck, Lycan would not be in the first entry alone.
        page.UseUnit(Lycan);
        page.ReplaceUnitDeckSlot(0);
        Player.Variables.CurrentDeckSlot = 3;
        game.Frames(1);

        Assert.Equal([Lycan, Crusader, Crusader, Crusader, Crusader], Player.Decks.Select(deck => deck.UnitId1));
    }

    [Fact]
    public void A_hero_can_be_replaced_before_the_backend_has_confirmed_it()
    {
        using var game = OpenGear(Accounts.Rich);
        var page = game.Find<GearBattleDeckTab>();
        page.UseUnit(Lycan);
        page.ReplaceUnitDeckSlot(1);
        page.UseUnit(Crusader);
        // Index 1 is the second slot, where Lycan was just put. Crusader comes from the first
        // slot, so the two swap and the deck starts with Lycan, Crusader. This is checked before
        // any frame has run; the frame afterwards lets the pending requests proceed.
        page.Cards.GearCards[1].OnClick();

        Assert.Equal([Lycan, Crusader], page.Cards.CardIds.Take(2));
        game.Frames(1);
    }

    [Fact]
    public void A_level_up_charges_shows_every_gain_however_fast_one_taps_and_is_stored()
    {
        using var game = OpenGear(Accounts.Rich);
        var criteria = GameData.GetCardUpgradeCriteria(Crusader, 1)!;
        // Worked out before the click because it reads the live gold and critical damage. The
        // tuple has the order of Held: level, cards left of the account's 500, gold, critical
        // damage.
        var expected = (
            2,
            500 - criteria.RequiredCardCount,
            Player.Shop.GoldCount - criteria.RequiredGoldCount,
            Player.Variables.CriticalDamage + criteria.CriticalDamageIncrease
        );
        game.Click("Slot1");
        game.Click("CardInfoContainer/Footer/Buttons/LevelUpButton");
        Assert.Equal(expected, Held());

        // The taps come without waiting, to try to rush past the gains. The limit of 40 makes a
        // missing Continue end in a failed assertion and not in an endless loop.
        for (var taps = 0; taps < 40 && !game.IsShown("Continue"); taps++)
            game.ClickAt(Vector2.Zero);
        // One item for each attribute of the card proves that the quick taps skipped none.
        Assert.Equal(GameData.GetCard(Crusader)!.CardLevelAttributes.Count, game.FindAll<CardAttributeItem>().Count());
        game.ClickAt(Vector2.Zero);
        Assert.Contains("Level 2", game.TextOf("CardInfoContainer"));

        game.Restart();
        Assert.Equal(expected, Held());

        static (int, int, int, int) Held() =>
            (
                Player.GetUserCard(Crusader)!.CardLevel,
                Player.GetUserCard(Crusader)!.CardCount,
                Player.Shop.GoldCount,
                Player.Variables.CriticalDamage
            );
    }

    [Fact]
    public void After_a_level_up_the_information_shows_the_new_level_in_the_rows_it_had_and_the_tile_stays()
    {
        using var game = OpenGear(Accounts.Rich);
        var tile = game.Find("Owned/Crusader");
        game.Click("Slot1");
        var damage = GameData
            .GetCard(Crusader)!
            .CardLevelAttributes.Single(attribute => attribute.Attribute == "Damage");
        var rows = Rows();
        Assert.Equal(Shown(level: 1), game.TextOf("Attributes/Damage"));

        game.Click("CardInfoContainer/Footer/Buttons/LevelUpButton");
        for (var taps = 0; taps < 40 && !game.IsShown("Continue"); taps++)
            game.ClickAt(Vector2.Zero);
        game.ClickAt(Vector2.Zero);
        game.Click("CardInfoContainer/Close");
        game.Click("Tabs/BattleTab");
        game.Click("Tabs/GearTab");
        game.Click("Owned/Crusader");
        game.Click("Info");

        // The lists are compared item by item, so the same rows must be there in the same order,
        // now filled with the values of level 2.
        Assert.Equal(rows, Rows());
        Assert.Equal(Shown(level: 2), game.TextOf("Attributes/Damage"));
        Assert.Same(tile, game.Find("Owned/Crusader"));

        // Builds the expected row from the value at the level and the gain to the next one: level
        // 1 uses Levels[1] and Levels[2] - Levels[1]. The level after the given one must therefore
        // exist.
        string Shown(int level) =>
            $"Damage {CardTexts.Value(damage.Levels[level], "")} "
            + CardTexts.Gain(damage.Levels[level + 1] - damage.Levels[level], "");
        List<CardAttributeItem> Rows() =>
            [.. game.Find("CardInfoContainer/Attributes").FindAllBelow<CardAttributeItem>()];
    }

    [Fact]
    public void The_badge_counts_new_cards_and_then_those_ready_for_a_level_up()
    {
        using var game = OpenGear(user =>
        {
            user.Shop.GoldCount = 1000;
            // One card is new, and two others have enough copies and gold for a level up. The
            // different counts show which of the two the badge is using.
            user.Cards.ForEach(card =>
                (card.IsNew, card.CardCount) = (card.CardId == Blaze, card.CardId is Crusader or Merlin ? 50 : 0)
            );
        });
        // The new card takes precedence, so the badge says 1 although two cards are ready. Once
        // Blaze has been clicked it is no longer new, and the badge turns to the 2.
        Assert.Equal("1", game.TextOf("Tabs/GearTab/Badge"));
        Assert.Equal("Heroes found: 5/45", game.TextOf("Found"));

        game.Click("Owned/Blaze");
        Assert.Equal("2", game.TextOf("Tabs/GearTab/Badge"));
        game.Click("Found");
        Assert.False(game.IsShown("Use"));
    }

    [Fact]
    public void The_level_up_buttons_are_the_yellow_ones_that_the_tour_names_and_use_has_another_colour()
    {
        using var game = OpenGear(Accounts.Rich);
        Assert.Contains("yellow level up button", Localization.Get("tutorial_mm_step_gear-3_description"));
        game.Click("Owned/Merlin");
        var actions = (Colour("LevelUp"), Colour("Use"));
        game.Click("LevelUp");
        var information = (Colour("Buttons/LevelUpButton"), Colour("Buttons/UseButton"));

        // Distinct merges equal pairs, so a single pair remains only if the tile's actions and the
        // card information use the same two colours.
        Assert.Equal([(ButtonColor.Yellow, ButtonColor.Green)], new[] { actions, information }.Distinct());

        ButtonColor Colour(string button) => game.Find(button).Get<ButtonBuilder>().Color;
    }

    /// <summary>
    /// Each row meets one obstacle: Crusader is at level 13, the highest; Merlin is made unowned;
    /// Kraken is not unlocked yet. In these cases no attribute may promise a gain, hence no plus
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(Crusader, "MAX")]
    [InlineData(Merlin, "You have not found this card yet.")]
    [InlineData(Kraken, "Unlocks in Stadium")]
    public void The_footer_says_why_a_card_cannot_be_levelled_up(CardId card, string reason)
    {
        using var game = OpenGear(user => user.GetUserCard(Crusader)!.CardLevel = 13);
        Player.GetUserCard(Merlin)!.IsOwned = false;
        var popup = PopupManager.GetPopup<CardInfoPopup>();
        popup.Open(GameData.GetCard(card)!);

        Assert.Contains(reason, game.TextOf("CardInfoContainer/Footer"));
        Assert.DoesNotContain("+", game.TextOf("CardInfoContainer/Attributes"));
        Assert.False(popup.CanLevelUp);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ru")]
    [InlineData("es")]
    public void Every_card_has_its_icons_and_texts_and_they_fit(string locale)
    {
        using var game = TestGame.Start(Accounts.Rich, new() { Locale = locale });
        foreach (var card in GameData.AllCards)
        {
            PopupManager.GetPopup<CardInfoPopup>().Open(card);
            game.Frames(1);
            // Turning each overflowing label into text with its card makes a failure name the card
            // and the words that did not fit.
            Assert.Empty(game.Overflows.Select(label => $"{card.CardId}: {label.Text}"));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void The_decks_levels_stand_clear_of_the_arrows_of_their_progress_in_every_language(string locale)
    {
        using var game = TestGame.Start(Accounts.Rich, new() { Locale = locale });
        game.Click("Tabs/GearTab");
        // While a card is placed, the deck's cards that can level up beckon with their arrows.
        Use(game, CardId.Lycan);
        game.Wait(0.8);

        var deck = game.Find("GearBattleDeckCards");
        Assert.Empty(
            game.Covered.Where(covered => covered.Label.Node.IsWithin(deck))
                .Select(covered => $"\"{covered.Label.Text}\" under {covered.Cover.Node.Path}")
        );
    }

    /// <summary>
    /// The lookup is sensitive to case: "Energy per Stack" has an icon, while "Energy Per Stack"
    /// falls back to Default. The fallback must also be logged, and a found icon must not be.
    /// </summary>
    [Theory]
    [InlineData("Energy per Stack", "EnergyPerStack")]
    [InlineData("Phase 2 - HP % Bonus Damage", "Phase2HPPercentBonusDamage")]
    [InlineData("Energy Per Stack", "Default")]
    [InlineData("Sludge", "Default")]
    public void An_attribute_has_its_icon_only_under_its_exact_name(string attribute, string icon)
    {
        using var game = TestGame.StartEmpty();
        game.Log.Allow("Card Attribute");

        Assert.Equal($"attributes/{icon}", CardAttributeAssets.GetAttributeSprite(attribute).Name);
        Assert.Equal(icon == "Default", game.Log.Contains($"Card Attribute \"{attribute}\" was null!"));
    }

    [Fact]
    public void The_colour_tool_writes_the_chosen_colours_with_decimal_points_in_any_culture()
    {
        using var game = TestGame.Launch(new() { Options = options => options with { FirstScene = Scene.UnitsScene } });
        // With a decimal comma, careless formatting would give 1,0,2,0 for the colour, four
        // numbers in place of three. Hex FF, 33 and 00 divided by 255 are 1, 0.2 and 0, so the
        // expected text is 1,0.2,0.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        game.Type("Crusader/Background", "#FF3300");
        game.Click("Copy");

        var lines = game.Platform.Clipboard.Split('\n');
        Assert.Equal(45, lines.Length);
        Assert.StartsWith("UPDATE Cards SET TierBackgroundColor = '1,0.2,0', TierBorderColor = '", lines[0]);
    }

    /// <summary>
    /// The action edits the account the game starts with. The caller owns the returned game and has
    /// to dispose of it.
    /// </summary>
    private static TestGame OpenGear(Action<User> account)
    {
        var game = TestGame.Start(account);
        game.Click("Tabs/GearTab");
        return game;
    }

    /// <summary>
    /// The tile is found by the enum name of the card, and its click has to come first because it
    /// brings up the Use button.
    /// </summary>
    private static void Use(TestGame game, CardId card)
    {
        game.Click($"Owned/{card}");
        game.Click("Use");
    }
}
