namespace Brimhold.Rewards;

/// <summary>Something that is granted, or on offer.</summary>
public sealed class Reward
{
    public RewardType Type { get; set; }

    /// <summary>None when a random card of the rarity in <see cref="RewardValue"/> is meant.</summary>
    public CardId CardId { get; set; }
    public ChestType ChestType { get; set; }

    /// <summary>A rarity name, or the id of an avatar, frame or emote.</summary>
    public string? RewardValue { get; set; }
    public int Quantity { get; set; }

    /// <summary>The contents, once the backend has opened the chest.</summary>
    public Chest? Chest { get; set; }

    public string? LocalizedName =>
        Type switch
        {
            RewardType.Card when CardId != CardId.None => RunningGame.Required.CardName(CardId),
            RewardType.Chest => ChestUtils.GetChestForSeason(ChestType, stadium: 1, season: 0)?.LocalizedName,
            RewardType.Gold => RunningGame.Required.Text("general_gold"),
            RewardType.Rubies => RunningGame.Required.Text("general_rubies"),
            RewardType.ShardDoubler => RunningGame.Required.Text("shop_shard_doubler_title"),
            _ => null,
        };
}
