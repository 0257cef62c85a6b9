namespace Brimhold.LocalBackend;

/// <summary>All of content/design, checked and expanded into the tables that the game reads.</summary>
public sealed class DesignData
{
    private readonly Dictionary<CardId, Card> _cardsById;

    private DesignData(Func<string, DesignFile> file)
    {
        Cards =
        [
            .. CardDesign.Load(file("heroes.json"), CardType.Unit),
            .. CardDesign.Load(file("abilities.json"), CardType.Ability),
        ];
        _cardsById = Cards.ToDictionary(card => card.CardId);
        Upgrades = UpgradeDesign.Load(file("upgrades.json"));
        TrophyRoad = TrophyRoadDesign.Load(file("trophy-road.json"), Cards);
        Seasons = SeasonDesign.Load(file("season.json"));
        Shop = Catalogues.LoadShop(file("shop.json"));
        StadiumPacks = Catalogues.LoadStadiumPacks(file("stadium-packs.json"));
        DailyDeals = DailyDealDesign.Load(file("daily-deals.json"));
        RelicShop = Catalogues.LoadRelicShop(file("relic-shop.json"));
        Referrals = Catalogues.LoadReferrals(file("referrals.json"));
        News = Catalogues.LoadNews(file("news.json"));
        NewAccount = NewAccountDesign.Load(file("new-account.json"));
        Crusades = CrusadePools.Load(file("crusades.json"));
        Bots = BotDesign.Load(file("bots.json"), GetCard);
    }

    public List<Card> Cards { get; }
    public List<CardUpgradeCriteria> Upgrades { get; }
    public TrophyRoadData TrophyRoad { get; }
    public SeasonDesign Seasons { get; }
    public ShopData Shop { get; }

    /// <summary>One for each stadium after the first, sold once each.</summary>
    public List<ShopOffer> StadiumPacks { get; }
    public DailyDealDesign DailyDeals { get; }
    public RelicShopData RelicShop { get; }
    public ReferralData Referrals { get; }
    public List<NewsItem> News { get; }
    public NewAccountDesign NewAccount { get; }
    public CrusadePools Crusades { get; }
    public BotDesign Bots { get; }

    /// <summary>Where the leagues begin, and where a new season puts back those above.</summary>
    public int FirstLeagueTrophies => TrophyRoad.GetStadiumByIndex(TrophyRoadStadium.StadiumCount + 1)!.TrophyCount;

    /// <exception cref="BackendStartException">A file is missing or an entry is wrong.</exception>
    public static DesignData Load(string folder) => new(name => new DesignFile(folder, name));

    public Card GetCard(CardId id) => _cardsById[id];

    /// <summary>The cost of leaving a level, or null at the last one.</summary>
    public CardUpgradeCriteria? FindUpgrade(CardId id, int level) =>
        Upgrades.Find(upgrade => upgrade.Rarity == GetCard(id).Rarity && upgrade.CardLevel == level);

    /// <summary>The index of the stadium or league that a trophy count lies in.</summary>
    public int StadiumAt(int trophies) => TrophyRoad.GetStadiumForTrophies(trophies)!.StadiumIndex;
}
