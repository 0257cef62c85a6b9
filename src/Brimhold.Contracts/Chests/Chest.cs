namespace Brimhold.Chests;

/// <summary>The contents of a chest: a preview from <see cref="ChestUtils"/>, or one that the backend has opened.</summary>
public sealed class Chest
{
    public string LocalizationKey { get; set; } = "";
    public ChestType Type { get; set; }

    /// <summary>Which cards the chest draws from.</summary>
    public ShopOfferCardType CardType { get; set; }
    public Dictionary<CardRarity, int> CardQuantities { get; set; } = [];

    /// <summary>The chance, from 0 to 1, of one more card of a rarity.</summary>
    public Dictionary<CardRarity, float> CardChances { get; set; } = [];

    /// <summary>The cards that an opened chest granted.</summary>
    public Dictionary<CardId, int> CardRewards { get; set; } = [];
    public int Gold { get; set; }
    public int Rubies { get; set; }
    public List<string> AvatarIds { get; set; } = [];
    public List<string> AvatarFrameIds { get; set; } = [];
    public List<string> EmoteIds { get; set; } = [];

    public string LocalizedName => RunningGame.Required.Text(LocalizationKey);
}
