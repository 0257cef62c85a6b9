namespace Brimhold.Tests;

public sealed class RewardCellTests
{
    [Fact]
    public void A_cell_shows_each_kind_of_reward_and_nothing_of_the_one_before()
    {
        var cell = new RewardItem();
        using var game = TestGame.StartEmpty(() => Ui.Canvas(cell.Node));
        GameData.Store(TestDesign.Data);
        (Reward Reward, string? Picture, string Text)[] cases =
        [
            (
                new()
                {
                    Type = RewardType.Card,
                    CardId = CardId.Blaze,
                    Quantity = 12,
                },
                "heroes/Blaze",
                "x12"
            ),
            (
                new()
                {
                    Type = RewardType.Card,
                    RewardValue = "Legendary",
                    Quantity = 2,
                },
                "rewards/LegendaryRandomCardIconTwo",
                "x2"
            ),
            (new() { Type = RewardType.Card, RewardValue = "Mythic" }, null, ""),
            (new() { Type = RewardType.Gold, Quantity = 1 }, "rewards/GoldStackSmall", ""),
            (new() { Type = RewardType.Avatar, RewardValue = "Avatar_Grim" }, "avatars/Avatar_Grim", ""),
            (new() { Type = RewardType.AvatarFrame, RewardValue = "AvatarFrame_Wood" }, "frames/AvatarFrame_Wood", ""),
            (new() { Type = RewardType.Emote, RewardValue = "Grim_Flexing" }, "emotes/Grim_Flexing/1", ""),
            (new(), null, ""),
        ];

        foreach (var (reward, picture, text) in cases)
        {
            cell.Setup(reward, showQuantity: true);
            var shown = game.FindAll<Image>()
                .Select(image => image.Sprite?.Name)
                .Where(name => name?.Split('/')[0] is not (null or "effects" or "cards"));
            Assert.Equal((picture, text), (shown.SingleOrDefault(), game.TextOf("RewardItem")));
        }
    }

    [Theory]
    [InlineData(false, null, "x1", false)]
    [InlineData(false, "1-3", "1-3", false)]
    [InlineData(true, null, "", true)]
    public void A_chest_cell_always_names_its_quantity_unless_the_reward_is_timed(
        bool isTimed,
        string? quantityOverride,
        string text,
        bool showsClock
    )
    {
        var cell = new ChestRewardItem();
        using var game = TestGame.StartEmpty(() => Ui.Canvas(cell.Node));
        cell.Setup(
            new()
            {
                Reward = new() { Type = RewardType.Gold, Quantity = 1 },
                IsTimedReward = isTimed,
                QuantityOverride = quantityOverride,
            }
        );

        var clock = game.FindAll<Image>()
            .Any(image => image.Sprite?.Name == "icons/Clock" && image.Node.IsActiveInTree);
        Assert.Equal((text, showsClock), (game.TextOf("ChestRewardItem"), clock));
    }
}
