/*
 * Lays out the reward cells on one grid, without opening a chest or claiming anything. ShowCells
 * loads an empty sheet, then adds the cells in groups: each reward as a RewardItem, the first four
 * again as ChestRewardItem, and last the mystery cards and a chest's card. The local Cell method
 * attaches a cell before its Setup is called.
 */
namespace Brimhold.Lab;

/// <summary>The cells that every screen of rewards is made of.</summary>
internal static class RewardCellScreens
{
    /// <summary>
    /// The order matters, as the first four are shown a second time: a named card, a card known
    /// only by its rarity, a chest and gold. New kinds belong after them, or they push one out of
    /// the second group.
    /// </summary>
    private static readonly Reward[] Rewards =
    [
        new()
        {
            Type = RewardType.Card,
            CardId = CardId.Blaze,
            Quantity = 12,
        },
        new()
        {
            Type = RewardType.Card,
            RewardValue = nameof(CardRarity.Legendary),
            Quantity = 2,
        },
        new()
        {
            Type = RewardType.Chest,
            ChestType = Enum.GetValues<ChestType>()[2],
            Quantity = 1,
        },
        new() { Type = RewardType.Gold, Quantity = 2500 },
        new() { Type = RewardType.Crusades, Quantity = 3 },
        new()
        {
            Type = RewardType.Avatar,
            RewardValue = "Avatar_Grim",
            Quantity = 1,
        },
        new()
        {
            Type = RewardType.AvatarFrame,
            RewardValue = "AvatarFrame_Royal",
            Quantity = 1,
        },
        new()
        {
            Type = RewardType.Emote,
            RewardValue = "Grim_Flexing",
            Quantity = 1,
        },
    ];

    public static IEnumerable<Screen> All => [Screen.FromMenu("rewards/cells", ShowCells)];

    private static void ShowCells(TestGame game)
    {
        var sheet = Ui.Grid(4, new Vector2(220, 390), Theme.Gap);
        // The sheet is loaded while still empty; the cells added below join a grid that is already
        // part of the scene.
        game.Load(() => Ui.Canvas(Ui.Backdrop(), sheet));
        foreach (var reward in Rewards)
            Cell<RewardItem>().Setup(reward, showQuantity: true);
        // The flags follow from the reward: progress for one that names a card, such as Blaze, and
        // a timer for the chest alone.
        foreach (var reward in Rewards.Take(4))
            Cell<ChestRewardItem>()
                .Setup(
                    new()
                    {
                        Reward = reward,
                        ShowCardProgress = reward.CardId != CardId.None,
                        IsTimedReward = reward.Type == RewardType.Chest,
                    }
                );
        // The two mystery cards cover both forms of the call, one with a count of 8 and one with a
        // chance of 0.125, which is one in eight.
        Cell<MysteryCard>().Setup(CardRarity.Rare, cardCount: 8);
        Cell<MysteryCard>().Setup(CardRarity.Epic, cardChance: 0.125f);
        Cell<ChestCardReward>().Setup(CardId.Merlin, quantity: 4);

        // Cells fill the grid in the order of the calls: 8, 4 and 3 make 15, so four columns give
        // three full rows and a last one of three.
        T Cell<T>()
            where T : View, new() => sheet.AddChild(new T());
    }
}
