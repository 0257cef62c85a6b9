/*
 * Drives the leaderboard popup through a started game and checks what each tab draws. Most tests
 * put made-up rows into the shared GameData and then open the popup from the menu, so the boards
 * must be set before that click. One test instead lets the backend do the ranking, using an
 * account made by an earlier game. The last test needs no game: it checks how a chest's contents
 * are turned into an ordered list of rewards.
 */
namespace Brimhold.Tests;

public sealed class LeaderboardTests
{
    /// <summary>
    /// The count falls as the place rises, so place 1 has 4999 trophies and place 10 has 4990. Rows
    /// made from a rising range are therefore already in ranking order.
    /// </summary>
    private static PVPLeaderboardRow Trophies(int place) =>
        new()
        {
            UserId = 0,
            Username = $"Player {place}",
            Avatar = "Avatar_Grim",
            TrophyCount = 5000 - place,
        };

    /// <summary>
    /// Only three of the card fields are filled, with three different cards, so that each can be
    /// recognised by its position once the decks are laid out.
    /// </summary>
    private static COOPLeaderboardRow Match(int rounds, int duration) =>
        new()
        {
            User1Username = "Ada",
            User1Avatar = "Avatar_Aurora",
            User1TrophyCount = 1200,
            User1CriticalDamage = 340,
            User1CardId1 = CardId.Blaze,
            User1AbilityId = CardId.Blizzard,
            User2Username = "Wren",
            User2Avatar = "Avatar_Lycan",
            User2CardId5 = CardId.Xanthus,
            Rounds = rounds,
            Duration = duration,
        };

    private static TestGame OpenBoards(AllLeaderboards boards)
    {
        // The game starts first, and the boards are replaced before the menu opens, so the popup
        // draws these rows and not the ones that came with the start.
        var game = TestGame.Start();
        GameData.All.Leaderboards = boards;
        game.OpenOtherMenu("Leaderboard");
        return game;
    }

    [Fact]
    public void Each_place_shows_its_chest_and_a_board_that_is_not_full_or_empty_says_so()
    {
        using var game = OpenBoards(new() { PVP = [.. Enumerable.Range(1, 10).Select(Trophies)] });
        var board = PopupManager.GetPopup<LeaderboardPopup>();
        Assert.Equal(LeaderboardTabType.PVP, board.CurrentTab);

        var chests = game.FindAll<PVPLeaderboardRowItem>().Select(item => item.Node.FindBelow<ChestItem>()!.ChestType);
        // The list covers ten places: one chest each for the first three, Legendary for places 4
        // to 7 and Platinum for places 8 to 10.
        ChestType[] expected =
        [
            ChestType.LeaderboardFirstPlace,
            ChestType.LeaderboardSecondPlace,
            ChestType.LeaderboardThirdPlace,
            .. Enumerable.Repeat(ChestType.LeaderboardLegendary, 4),
            .. Enumerable.Repeat(ChestType.LeaderboardPlatinum, 3),
        ];
        Assert.Equal(expected, chests);
        Assert.Equal("Player 10", game.FindAll<PVPLeaderboardRowItem>().Last().Node.Find("Name")!.Get<Label>().Text);
        // Ten rows are enough to hide the empty notice but too few to fill the board, so the two
        // notices are told apart here.
        Assert.True(game.IsShown("PVPLeaderboardTab/NotFull"));
        Assert.False(game.IsShown("PVPLeaderboardTab/NoRows"));

        game.Click("LeaderboardPopup/COOP");
        Assert.Equal("Co-Op Leaders", game.TextOf("LeaderboardPopup/Title"));
        Assert.True(game.IsShown("COOPLeaderboardTab/NoRows"));
        game.Click("LeaderboardPopup/Crit");
        // No critical rows were given either, yet this tab shows neither notice, unlike the COOP
        // tab just before it.
        Assert.False(game.IsShown("CritLeaderboardTab/NoRows") || game.IsShown("CritLeaderboardTab/NotFull"));
    }

    [Fact]
    public void A_COOP_place_opens_both_decks_on_a_tap_and_closes_them_on_the_next()
    {
        using var game = OpenBoards(new() { COOP = [Match(rounds: 31, duration: 3909), Match(12, 309)] });
        game.Click("LeaderboardPopup/COOP");
        var items = game.FindAll<COOPLeaderboardRowItem>().ToList();
        // 3909 seconds are 1 hour, 5 minutes and 9 seconds. 309 seconds are 5 minutes and 9
        // seconds, and the hours are left out when there are none.
        Assert.Equal(
            ["01:05:09", "05:09"],
            items.Select(item => item.Node.Find("Duration")!.FindAllBelow<Label>().Last().Text)
        );
        Assert.Equal("Wave 31", items[0].Node.Find("Waves")!.Get<Label>().Text);

        game.Click(items[1].Node.Find("Waves")!);
        Assert.True(items[1].IsExpanded);
        var tiles = items[1].Node.Find("OtherInfo")!.FindAllBelow<BasicCard>().ToList();
        Assert.Equal(12, tiles.Count);
        // Each player takes six tiles, five cards and then the ability. The first player's ability
        // is therefore tile 5, and the second player's fifth card is tile 6 + 4 = 10.
        Assert.Equal(
            (CardId.Blaze, CardId.Blizzard, CardId.Xanthus),
            (tiles[0].Card!.CardId, tiles[5].Card!.CardId, tiles[10].Card!.CardId)
        );

        game.Click(items[1].Node.Find("Waves")!);
        Assert.False(items[1].IsExpanded || items[0].IsExpanded);
    }

    [Fact]
    public void The_backend_ranks_a_real_player_whose_avatar_opens_his_profile()
    {
        // Far ahead of every other player that the tests make, and named like none of them.
        const string name = "Quillon";
        // This game is started and disposed at once just to leave its account on the backend,
        // where the second game then finds it ranked.
        using (
            TestGame.Start(user =>
            {
                Accounts.Veteran(user);
                (user.Username, user.Trophies.CurrentCount) = (name, 90_000);
            })
        ) { }
        using var game = TestGame.Start();
        game.OpenOtherMenu("Leaderboard");

        // Single also fails if the name is listed twice, so the avatar clicked below belongs to
        // this one player.
        var item = game.FindAll<PVPLeaderboardRowItem>()
            .Single(row => row.Node.Find("Name")!.Get<Label>().Text == name);
        game.Click(item.Node.Find("Avatar")!);
        game.WaitUntil(() => game.IsShown("PlayerProfilePopup/Name"));
        Assert.Equal(name, game.TextOf("PlayerProfilePopup/Name"));
    }

    [Fact]
    public void A_chest_lists_its_cosmetics_before_its_cards_from_the_rarest_and_its_currencies()
    {
        // Common is put in before Legendary, so the expected order can come from the rarity and
        // not from the order of insertion.
        var chest = new Chest
        {
            AvatarIds = ["Avatar_LeaderboardFirstPlace", "Avatar_Grim"],
            CardQuantities = { [CardRarity.Common] = 20, [CardRarity.Legendary] = 2 },
            Gold = 5000,
        };

        var shown = LeaderboardRewardsListRow
            .RewardsOf(chest)
            .Select(cell => (cell.Reward.Type, cell.Reward.RewardValue, cell.Reward.Quantity, cell.Timed));

        // Avatars keep the order they have in the chest. Of the two, the leaderboard's own avatar
        // is the one marked as timed, and gold has no reward value, just a quantity.
        Assert.Equal(
            [
                (RewardType.Avatar, "Avatar_LeaderboardFirstPlace", 1, true),
                (RewardType.Avatar, "Avatar_Grim", 1, false),
                (RewardType.Card, "Legendary", 2, false),
                (RewardType.Card, "Common", 20, false),
                (RewardType.Gold, (string?)null, 5000, false),
            ],
            shown
        );
    }
}
