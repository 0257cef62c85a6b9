namespace Brimhold;

/// <summary>Holds the design data. Reading it before it has arrived fetches it, blocking.</summary>
public static class GameData
{
    private static AllGameData? _all;

    static GameData() => ProcessState.OnReset(Reset);

    public static bool IsInitialized => _all is not null;

    /// <summary>When the data was last loaded; a blocking fetch does not count.</summary>
    public static DateTime LastRetrieved { get; private set; }

    public static AllGameData All => _all ??= API.General.GetGameDataSync();

    public static List<Card> AllCards => All.AllCards;
    public static List<CardUpgradeCriteria> AllCardUpgradeCriteria => All.AllCardUpgradeCriteria;
    public static TrophyRoadData TrophyRoad => All.TrophyRoad;
    public static Season Season => All.Season;
    public static ShopData Shop => All.Shop;
    public static RelicShopData RelicShop => All.RelicShop;
    public static ReferralData Referrals => All.Referrals;
    public static AllLeaderboards Leaderboards => All.Leaderboards;

    /// <summary>Loads the data anew. A failure leaves the held data in place.</summary>
    public static async Task<AllGameData> Get() => Store(await API.General.GetGameData());

    public static AllGameData Store(AllGameData data)
    {
        ServerClock.Learn(data.Version);
        LastRetrieved = Time.UtcNow;
        return _all = data;
    }

    public static void Reset() => (_all, LastRetrieved) = (null, DateTime.MinValue);

    public static Card? GetCard(CardId cardId) => All.GetCard(cardId);

    public static string? GetRarityByCardId(CardId cardId) => GetCard(cardId)?.Rarity;

    public static CardUpgradeCriteria? GetCardUpgradeCriteria(CardId cardId, int level) =>
        All.GetCardUpgradeCriteria(cardId, level);
}
