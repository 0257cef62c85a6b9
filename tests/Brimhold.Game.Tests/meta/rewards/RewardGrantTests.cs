using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class RewardGrantTests
{
    private static Reward Card(CardId card, int quantity) =>
        new()
        {
            Type = RewardType.Card,
            CardId = card,
            Quantity = quantity,
        };

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(false, 5, 4)]
    [InlineData(true, 5, 5)]
    public void The_first_copy_of_a_card_unlocks_it_and_is_not_counted(bool owned, int quantity, int counted)
    {
        using var game = TestGame.Start();
        var card = Player.AllCards.First(card => card.IsOwned == owned);
        (card.CardCount, card.IsNew) = (0, false);

        RewardUtils.HandleReward(Card(card.CardId, quantity), open: false);

        Assert.Equal((counted, true, !owned), (card.CardCount, card.IsOwned, card.IsNew));
    }

    [Fact]
    public void The_first_reward_decides_what_a_list_grants_and_shows()
    {
        using var game = TestGame.Start(Accounts.Rich);
        var (gold, nyx, blaze) = (Player.Shop.GoldCount, Player.GetUserCard(Nyx)!, Player.GetUserCard(Blaze)!);
        var (nyxCount, blazeCount) = (nyx.CardCount, blaze.CardCount);

        RewardUtils.HandleRewards([new() { Type = RewardType.Gold, Quantity = 100 }, Card(Nyx, 3)], open: true);
        Assert.Equal((gold + 100, nyxCount), (Player.Shop.GoldCount, nyx.CardCount));
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        Assert.Equal("100", game.TextOf("SingleRewardPopup/Amount"));
        Assert.False(game.IsShown("SingleRewardPopup/CardReward"));
        game.Click("SingleRewardPopup");

        RewardUtils.HandleRewards([Card(Nyx, 3), Card(Blaze, 2)], open: true);
        Assert.Equal((nyxCount + 3, blazeCount + 2), (nyx.CardCount, blaze.CardCount));
        Assert.Equal("x3", game.TextOf("SingleRewardPopup/CardAmount"));
        // A release while the reward is still being revealed does not close it.
        game.Click("SingleRewardPopup");
        Assert.True(PopupManager.GetPopup<SingleRewardPopup>().IsOpen);
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        game.Click("SingleRewardPopup");
        Assert.False(PopupManager.GetPopup<SingleRewardPopup>().IsOpen);
    }

    [Fact]
    public void A_card_of_no_id_beside_a_chest_grants_only_the_chests_cards_and_a_grant_of_nothing_still_closes()
    {
        using var game = TestGame.Start(Accounts.Rich);
        var (gold, blaze) = (Player.Shop.GoldCount, Player.GetUserCard(Blaze)!);
        var count = blaze.CardCount;
        var chest = new Chest { Gold = 500, CardRewards = { [Blaze] = 4 } };

        RewardUtils.HandleReward(
            new()
            {
                Type = RewardType.Card,
                RewardValue = "Rare",
                Quantity = 4,
                Chest = chest,
            },
            open: true
        );

        Assert.Equal((gold, count + 4), (Player.Shop.GoldCount, blaze.CardCount));
        Assert.True(PopupManager.GetPopup<ChestRewardPopup>().IsOpen);
        game.Click("ChestReward/Skip");
        game.WaitUntil(() => PopupManager.GetPopup<ChestRewardPopup>().IsComplete);
        game.Click("ChestReward");

        RewardUtils.HandleReward(new(), open: true);
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        game.Click("SingleRewardPopup");
        Assert.Equal(0, PopupManager.Current.OpenPopupCount);
    }

    [Fact]
    public void A_chest_adds_cosmetics_once_and_a_timed_one_won_again_is_owned_again()
    {
        using var game = TestGame.Start();
        var expired = new UserAvatar { AvatarId = "Avatar_Grim", DateExpires = Time.UtcNow.AddDays(-1) };
        Player.Avatars.Add(expired);
        var owned = Player.Avatars.Count;
        var chest = new Chest
        {
            AvatarIds = { "Avatar_Grim", Player.Avatars[0].AvatarId },
            AvatarFrameIds = { "AvatarFrame_Royal" },
            EmoteIds = { "Grim_Flexing" },
            Rubies = 7,
        };
        var rubies = Player.Shop.RubyCount;

        RewardUtils.HandleReward(new() { Type = RewardType.Chest, Chest = chest }, open: false);

        Assert.Equal(owned + 1, Player.Avatars.Count);
        Assert.Single(Player.Avatars, avatar => avatar.AvatarId == "Avatar_Grim" && avatar.DateExpires > Time.UtcNow);
        Assert.Contains(Player.Avatars, avatar => avatar.AvatarId == "AvatarFrame_Royal");
        Assert.Contains(Player.Emotes, emote => emote.EmoteId == "Grim_Flexing");
        Assert.Equal(rubies + 7, Player.Shop.RubyCount);
    }

    [Theory]
    [InlineData(ChestType.Legendary, true)]
    [InlineData(ChestType.Golden, false)]
    public void Only_a_legendary_chest_asks_for_a_rating_once_its_reveal_is_closed(ChestType type, bool asks)
    {
        using var game = TestGame.Start();

        RewardUtils.HandleReward(
            new()
            {
                Type = RewardType.Chest,
                Chest = new() { Type = type, Gold = 10 },
            },
            open: true
        );
        game.Click("ChestReward/Skip");
        game.WaitUntil(() => PopupManager.GetPopup<ChestRewardPopup>().IsComplete);
        game.Click("ChestReward");
        game.Wait(1);

        Assert.Equal(asks, PopupManager.GetPopup<RateUsPopup>().IsOpen);
    }
}
