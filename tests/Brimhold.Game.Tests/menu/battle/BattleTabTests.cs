/*
 * Checks the menu's battle tab: the chosen deck, the coop relic matches and their warnings, the
 * advert buttons, the crusades and the progress bars. Each test starts a game on a prepared
 * account, often changes the held Player data directly, and expects the tab to follow without
 * being reopened. Conditions that must hold from the start are set in the account passed to
 * TestGame.Start.
 */
namespace Brimhold.Tests;

public sealed class BattleTabTests
{
    [Fact]
    public void A_deck_slot_shows_its_cards_and_stays_chosen()
    {
        using var game = TestGame.Start(Accounts.Rich);
        // The deck is changed on the backend, so the account has to be loaded again before the tab
        // can show the new card.
        game.Await(API.Decks.UpdateDeckUnitSlot(3, 1, CardId.Xanthus));
        game.Await(Player.Get());

        game.Click("Battle/DeckSlot3");
        Assert.Equal(CardId.Xanthus, game.Find<BasicCard>().Card!.CardId);
        // The restart proves that the choice of the slot is stored and not just held by the open
        // screen.
        game.Restart();
        Assert.Equal(CardId.Xanthus, game.Find<BasicCard>().Card!.CardId);
    }

    /// <summary>
    /// With five matches a day, -2 completed leaves 5 + 2 = 7: four pictures and "+3" for the rest.
    /// Up to five fit as pictures, so 0 completed shows five and 3 completed shows two, without a
    /// text.
    /// </summary>
    [Theory]
    [InlineData(-2, 4, "+3")]
    [InlineData(0, 5, "")]
    [InlineData(3, 2, "")]
    public void Remaining_relic_matches_are_marked(int completed, int relics, string plus)
    {
        using var game = TestGame.Start();
        Player.COOPData.CompletedMatches = completed;
        // Pictures of used matches may remain in the tree inactive, so just the active ones are
        // counted.
        Assert.Equal(relics, game.Find("RelicMatches").FindAllBelow<Image>().Count(image => image.Node.Active));
        Assert.Equal(plus, game.TextOf("RelicMatches"));
    }

    [Fact]
    public void Without_relic_matches_coop_warns_first_and_still_checks_the_deck()
    {
        // Five completed matches use up the day's relics, which brings up the countdown to the
        // reset and the warning before coop.
        using var game = TestGame.Start(account => account.COOPData.CompletedMatches = 5);
        Player.Variables.DailyReset = ServerClock.UtcNow + new TimeSpan(2, 5, 10);
        game.WaitUntil(() => game.Texts.Contains("2:05:09"));
        Player.Variables.DailyReset = ServerClock.UtcNow + new TimeSpan(0, 59, 4);
        // Below an hour the countdown drops the hours. Either of two seconds is accepted, because
        // one may pass between setting the time and looking.
        game.WaitUntil(() => game.Texts.Contains("59:03") || game.Texts.Contains("59:02"));

        // A disabled card in the deck must stop both modes. For coop the relic warning comes
        // first, and the deck is checked once that is confirmed.
        GameData.GetCard(CardId.PrimarySpawn)!.IsDisabled = true;
        game.Click("BattleButtons/COOP");
        Assert.Contains("5/5", game.Texts);
        game.Click("general_got_it");
        Assert.Contains(Localization.Cards.GetName(CardId.PrimarySpawn), game.TextOf("CardDisabledPopup"));
        game.ClickOutside();
        game.Click("BattleButtons/PVP");

        Assert.True(game.IsShown("CardDisabledPopup"));
        // The match search must not have started behind the popup.
        Assert.False(game.IsShown("MatchmakingPopup"));
    }

    [Fact]
    public void An_ad_skipper_turns_the_advert_buttons_into_skip_buttons()
    {
        using var game = TestGame.Start(account =>
        {
            account.COOPData.CompletedMatches = 5;
            account.Shop.AdSkipper = new() { ExpirationDate = DateTime.UtcNow.AddYears(1) };
        });
        // Takes the first picture below the path, which on these buttons is the icon.
        Sprite IconOf(string path) => game.Find(path).FindBelow<Image>()!.Sprite!;

        Assert.Equal(("0 / 2", "icons/AdSkipper"), (game.TextOf("AdButton"), IconOf("AdButton").Name));
        game.Click("BattleButtons/COOP");
        Assert.Equal(("Skip ad", "icons/AdSkipper"), (game.TextOf("WatchAd"), IconOf("WatchAd").Name));

        game.ClickOutside();
        Player.Shop.AdSkipper = null;
        Player.COOPData.CompletedMatches = 5;
        Assert.Equal("icons/Advert", IconOf("AdButton").Name);
    }

    /// <summary>
    /// The two cases lie on either side of the limit: 149 is one short, while at 150 the trophies
    /// suffice and the advice turns to the Trophy Road.
    /// </summary>
    [Theory]
    [InlineData(149, "Reach 150 trophies")]
    [InlineData(150, "Visit the Trophy Road")]
    public void Locked_crusades_tell_how_to_unlock_them(int trophies, string advice)
    {
        using var game = TestGame.Start(account => account.Trophies.AllTimeHighest = trophies);
        game.Click("BattleCrusades");
        Assert.StartsWith(advice, game.Notice);
    }

    [Fact]
    public void The_crusades_badge_shows_the_most_pressing_thing()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        // The array keeps hold of the same objects that go into the account, so the changes below
        // reach the badge.
        UserCrusade[] crusades = [new() { RequiredCount = 5 }, new() { RequiredCount = 5 }];
        Player.Data.Crusades = [.. crusades];

        crusades[0].IsNew = crusades[1].IsNew = true;
        Assert.Equal("2", game.TextOf("BattleCrusades/Badge"));
        crusades[0].CompletedCount = 5;
        // Both crusades are still marked new, yet completing one of them lowers the badge from 2
        // to 1.
        Assert.Equal("1", game.TextOf("BattleCrusades/Badge"));
        Player.Variables.AdChestCount = 10;
        // Ten advert chests outrank the crusades and replace the number with a mark.
        Assert.Equal("!", game.TextOf("BattleCrusades/Badge"));
    }

    [Theory]
    [InlineData(20, 50f / 300)]
    [InlineData(1050, 0.5f)]
    [InlineData(4350, 0)]
    public void The_next_milestones_marker_stands_over_its_notch_even_on_a_stadiums_own_count(
        int lastClaimed,
        float fraction
    )
    {
        using var game = TestGame.Start(Accounts.Veteran);
        Player.Trophies.LastClaimedMilestone = lastClaimed;
        // One frame lets the marker take its new place before it is measured.
        game.Frames(1);

        var mask = game.Find("BattleTrophyProgress/ProgressBar").Get<ProgressBar>()!.Mask;
        var marker = game.Find("BattleTrophyProgress/Marker").Rect.WorldBounds;
        // The tip is the middle of the marker's lower edge, converted into the bar's own
        // coordinates.
        var tip = mask.ToLocal(new Vector2(marker.Center.X, marker.Min.Y));
        // These coordinates start at the bar's centre, hence the 0.5 taken off: 50 / 300 lies a
        // third of the width left of the centre, 0.5 on the centre and 0 at the left end.
        Assert.Equal((fraction - 0.5f) * mask.Rect.Size.X, tip.X, 0.01f);
        Assert.Equal(40.5f, tip.Y, 0.01f);
        // Even at an end of the bar it stays on the panel.
        var panel = game.Find("BattleTrophyProgress").Parent!.Rect.WorldBounds;
        Assert.True(marker.Min.X >= panel.Min.X && marker.Max.X <= panel.Max.X);
    }

    [Fact]
    public void The_progress_bars_follow_trophies_and_shards_to_their_ends()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        Assert.Equal(0.6f, game.Find("BattleTrophyProgress").FindBelow<ProgressBar>()!.Fraction, 3);
        // With every milestone claimed there is no next one to fill towards, so the bar
        // disappears.
        Player.Trophies.LastClaimedMilestone = int.MaxValue;
        Assert.False(game.IsShown("BattleTrophyProgress/ProgressBar"));

        Assert.Equal("38/60 12", game.TextOf("SeasonMilestoneProgress"));
        // Reaching 60 of 60 turns the progress into an offer to claim.
        Player.SeasonPass.ShardCount = 60;
        Assert.Contains("Claim reward!", game.Texts);
        Player.SeasonPass.LastClaimedMilestone = 100;
        Assert.EndsWith(" 1", game.TextOf("SeasonMilestoneProgress"));
    }

    [Fact]
    public void The_season_banner_offers_the_premier_rewards_owed_as_soon_as_the_pass_is_held()
    {
        using var game = TestGame.Start(account => account.SeasonPass.LastClaimedMilestone = 5);
        var claim = Localization.Get("season_claim_reward");
        Assert.DoesNotContain(claim, game.Texts);

        // Five milestones were claimed without the premier pass. Holding it makes their premier
        // rewards due at once, with no new milestone and no reload.
        Player.SeasonPass.HasPremierPass = true;
        Assert.Contains(claim, game.Texts);
    }
}
