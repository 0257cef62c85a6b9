/*
 * Values count up from None at 0, so inserting a kind renumbers those after it.
 */
namespace Brimhold.Rewards;

/// <summary>The kinds of reward.</summary>
public enum RewardType
{
    None,
    Card,
    Chest,
    Gold,
    Rubies,
    ShardDoubler,
    Crusades,
    RelicDoubler,
    Avatar,
    Emote,
    AvatarFrame,
}
