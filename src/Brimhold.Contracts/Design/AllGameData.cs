namespace Brimhold;

/// <summary>The design data: every definition that the menus need.</summary>
public sealed class AllGameData
{
    public VersionData Version { get; set; } = new();
    public string LatestVersion { get; set; } = "";
    public List<Card> AllCards { get; set; } = [];
    public List<CardUpgradeCriteria> AllCardUpgradeCriteria { get; set; } = [];
    public TrophyRoadData TrophyRoad { get; set; } = new();
    public Season Season { get; set; } = new();
    public ShopData Shop { get; set; } = new();
    public RelicShopData RelicShop { get; set; } = new();
    public ReferralData Referrals { get; set; } = new();
    public List<NewsItem> News { get; set; } = [];
    public AllLeaderboards Leaderboards { get; set; } = new();

    /// <summary>Whether a newer version than the running one exists.</summary>
    public bool CanUpdate =>
        System.Version.TryParse(LatestVersion, out var latest)
        && latest > System.Version.Parse(RunningGame.Required.ApplicationVersion);

    public Card? GetCard(CardId cardId) => AllCards.Find(card => card.CardId == cardId);

    /// <summary>What it takes to raise the card from that level; null at the top level and for an unknown card.</summary>
    public CardUpgradeCriteria? GetCardUpgradeCriteria(CardId cardId, int level) =>
        GetCard(cardId) is { } card
            ? AllCardUpgradeCriteria.Find(criteria => criteria.Rarity == card.Rarity && criteria.CardLevel == level)
            : null;
}
