using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class ChestRevealTests
{
    private static Chest Chest(int gold) =>
        new()
        {
            Type = ChestType.Silver,
            CardRewards =
            {
                [Blaze] = 3,
                [Merlin] = 2,
                [Crusader] = 1,
            },
            AvatarIds = { "Avatar_Grim" },
            Gold = gold,
        };

    [Fact]
    public void A_chest_drops_then_gives_up_its_items_one_by_one_and_a_tap_closes_it_only_when_complete()
    {
        using var game = TestGame.Start(Accounts.Rich);
        var popup = PopupManager.GetPopup<ChestRewardPopup>();
        popup.Open(Chest(gold: 99));
        Assert.Equal("5", game.TextOf("ChestReward/ItemCount"));

        var counts = new List<int>();
        var sprites = new List<string?>();
        while (!game.IsShown("ChestReward/Summary"))
        {
            game.Frames(1);
            if (counts.Count == 0 || counts[^1] != popup.RemainingItems)
                counts.Add(popup.RemainingItems);
            if (game.IsShown("ChestReward/GoldOrRubies"))
                sprites.Add(game.Find("GoldOrRubies").FindAllBelow<Image>().First().Sprite?.Name);
        }
        Assert.Equal([5, 4, 3, 2, 1, 0], counts);
        Assert.Equal("rewards/GoldStackSmall", sprites.Distinct().Single());
        Assert.False(game.IsShown("ChestReward/Skip"));

        // Taps hurry the summary on, but close it only once it is complete.
        while (!popup.IsComplete)
        {
            game.Click("ChestReward");
            Assert.True(popup.IsOpen);
        }
        Assert.Equal(4, game.Find("SummaryGrid").Children.Count);
        Assert.Equal("99", game.TextOf("SummaryGold"));
        // A tap on a card of the list closes it too, rather than opening the card.
        game.Click(game.Find("SummaryGrid").Children[^1].FindBelow<BasicCard>()!);
        Assert.False(popup.IsOpen);
        Assert.False(PopupManager.GetPopup<CardInfoPopup>().IsOpen);
    }

    [Fact]
    public void A_legendary_cards_crown_leaves_its_rarity_readable_above_it()
    {
        using var game = TestGame.Start(Accounts.Rich);
        PopupManager
            .GetPopup<ChestRewardPopup>()
            .Open(new() { Type = ChestType.Golden, CardRewards = { [Xanthus] = 12 } });
        game.Wait(1.5);
        game.Click("ChestReward");
        game.Wait(1.2);

        var reveal = game.Find("ChestReward/CardReveal");
        Assert.True(game.IsShown("CardReveal/RarityLegendary"));
        Assert.Empty(
            game.Covered.Where(covered => covered.Label.Node.SelfAndAncestors().Contains(reveal))
                .Select(covered => $"\"{covered.Label.Text}\" under {covered.Cover.Node.Path}")
        );
    }

    [Fact]
    public void Skip_during_the_drop_shows_every_row_of_the_summary_at_once()
    {
        using var game = TestGame.Start(Accounts.Rich);
        var popup = PopupManager.GetPopup<ChestRewardPopup>();
        popup.Open(Chest(gold: 100));
        game.Frames(40);

        game.Click("ChestReward/Skip");
        game.WaitUntil(() => game.IsShown("ChestReward/Summary"));
        game.Frames(1);

        Assert.Equal(4, game.Find("SummaryGrid").Children.Count);
        Assert.True(game.IsShown("SummaryGold"));
        Assert.False(game.IsShown("ChestReward/CardReveal"));
        game.WaitUntil(() => popup.IsComplete, seconds: 1);
    }
}
