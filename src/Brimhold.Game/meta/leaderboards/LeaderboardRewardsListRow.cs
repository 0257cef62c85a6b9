/*
 * Turns a chest into a strip of reward tiles below the text of its places. RewardsOf yields each
 * reward together with whether it is timed, and Setup makes one LeaderboardReward tile of each.
 * Setup may run again on every opening of the list, as it rebuilds the strip from nothing.
 */
namespace Brimhold;

/// <summary>The chest of a range of places, and what it holds.</summary>
public sealed class LeaderboardRewardsListRow(string placesText) : View
{
    private Image _chest = null!;
    private Node _rewards = null!;

    /// <summary>The rewards in the order shown: cosmetics, cards from the rarest, rubies, gold.</summary>
    public static IEnumerable<(Reward Reward, bool Timed)> RewardsOf(Chest chest)
    {
        // An id that AvatarAssets does not find counts as not timed, so its tile shows x1 and no
        // clock. Frames follow the same rule.
        foreach (var id in chest.AvatarIds)
            yield return (Cosmetic(RewardType.Avatar, id), AvatarAssets.FindAvatar(id)?.IsTimed ?? false);
        foreach (var id in chest.AvatarFrameIds)
            yield return (Cosmetic(RewardType.AvatarFrame, id), AvatarAssets.FindAvatarFrame(id)?.IsTimed ?? false);
        // The order is spelled out here and does not depend on the dictionary's. A rarity without
        // an entry is skipped: with 20 Common and 1 Epic, the Epic tile comes first, then the
        // Common one.
        foreach (
            var rarity in (CardRarity[])[CardRarity.Legendary, CardRarity.Epic, CardRarity.Rare, CardRarity.Common]
        )
            if (chest.CardQuantities.TryGetValue(rarity, out var count))
                yield return (
                    new()
                    {
                        Type = RewardType.Card,
                        RewardValue = rarity.ToString(),
                        Quantity = count,
                    },
                    false
                );
        // An amount of zero gets no tile; the same goes for gold.
        if (chest.Rubies > 0)
            yield return (new() { Type = RewardType.Rubies, Quantity = chest.Rubies }, false);
        if (chest.Gold > 0)
            yield return (new() { Type = RewardType.Gold, Quantity = chest.Gold }, false);

        static Reward Cosmetic(RewardType type, string id) =>
            new()
            {
                Type = type,
                RewardValue = id,
                Quantity = 1,
            };
    }

    public void Setup(ChestType type, Chest? chest)
    {
        _chest.Sprite = ChestAssets.GetChestSpriteByType(type);
        // Tiles of an earlier Setup would otherwise stay in front of the new ones.
        _rewards.DestroyChildren();
        // Without a chest the strip stays empty, while the picture still follows the type.
        foreach (var (reward, timed) in chest is null ? [] : RewardsOf(chest))
            _rewards.AddChild(new LeaderboardReward()).Setup(reward, timed);
    }

    protected override Node Layout() =>
        Ui.Column(
                4,
                Ui.Text(placesText, TextStyle.Strong.Sized(TextSize.Compact).Left).Named("Places").Height(44),
                Ui.Row(
                        Theme.SmallGap,
                        Ui.Image(out _chest).Size(110),
                        Ui.Row(4).AlignChildren(Anchor.Left).Named("Rewards").As(out _rewards).Grow()
                    )
                    .Grow()
            )
            .On(Theme.Row)
            .Pad(Theme.SmallGap, 12)
            .Height(220);
}
