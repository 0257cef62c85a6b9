namespace Brimhold.Shop;

/// <summary>What the shop sells. A "Cost" is real money; the other prices name their currency.</summary>
public sealed class ShopData
{
    public string PremierPassProductId { get; set; } = "";
    public float PremierPassCost { get; set; }
    public string PremierPassPlusProductId { get; set; } = "";
    public float PremierPassPlusCost { get; set; }
    public ShopOffer AdvantagePackOffer { get; set; } = new();
    public ShopOffer PowerPackOffer { get; set; } = new();
    public ShopOffer UnlockPackOffer { get; set; } = new();
    public ShopOffer HeroicPackOffer { get; set; } = new();
    public ShopOffer ChampionPackOffer { get; set; } = new();
    public ShopOffer DominationPackOffer { get; set; } = new();
    public string AdSkipperProductId { get; set; } = "";
    public float AdSkipperCost { get; set; }
    public string AdSkipperPlusProductId { get; set; } = "";
    public float AdSkipperPlusCost { get; set; }
    public string COOPDoublerProductId { get; set; } = "";
    public float COOPDoublerCost { get; set; }
    public string COOPDoublerPlusProductId { get; set; } = "";
    public float COOPDoublerPlusCost { get; set; }
    public int ShardDoublerRubyCost { get; set; }
    public int ShardDoublerQuantity { get; set; }
    public int RelicDoublerRubyCost { get; set; }
    public int RelicDoublerQuantity { get; set; }
    public List<ShopChestItem> ChestItems { get; set; } = [];
    public List<ShopRubyItem> RubyItems { get; set; } = [];
    public List<ShopGoldItem> GoldItems { get; set; } = [];

    /// <summary>Ruby prices by avatar id.</summary>
    public Dictionary<string, int> AvatarCosts { get; set; } = [];

    /// <summary>Ruby prices by emote id.</summary>
    public Dictionary<string, int> EmoteCosts { get; set; } = [];

    /// <summary>One of the six standing packs; null for the pass and for stadium packs.</summary>
    public ShopOffer? GetShopOfferByType(ShopOfferType type) => AllPacks().FirstOrDefault(offer => offer.Type == type);

    /// <summary>The six standing packs, in the order in which they are looked up.</summary>
    public ShopOffer[] AllPacks() =>
        [AdvantagePackOffer, PowerPackOffer, UnlockPackOffer, HeroicPackOffer, ChampionPackOffer, DominationPackOffer];
}
