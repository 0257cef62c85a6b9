namespace Brimhold.Users;

/// <summary>The player's gold and rubies, subscriptions and personal offers.</summary>
public sealed class UserShop
{
    /// <summary>Deals of a day: the shop has a button for each, and the first is free.</summary>
    public const int DailyDealCount = 6;

    /// <summary>How long after an advert has refreshed the daily deals another may.</summary>
    public static readonly TimeSpan DailyDealRefreshWait = TimeSpan.FromHours(6);

    private int _goldCount;

    public event Action? RubyCountChanged;
    public event Action? GoldCountChanged;
    public event Action? HasRefreshedDailyDealsChanged;
    public event Action? DailyDealCollected;

    public int UserId { get; set; }

    public int RubyCount
    {
        get;
        set
        {
            field = value;
            RubyCountChanged?.Invoke();
        }
    }

    /// <summary>A loss counts as crusade progress.</summary>
    public int GoldCount
    {
        get => _goldCount;
        set
        {
            var spent = _goldCount - value;
            _goldCount = value;
            if (spent > 0)
                RunningGame.Current?.HeldAccount?.TryApplyCrusadeDelta(CrusadeType.SpendGold, spent);
            GoldCountChanged?.Invoke();
        }
    }

    public bool HasPurchasedRubies { get; set; }
    public bool HasAdSkipper => AdSkipper?.ExpirationDate > RunningGame.UtcNow;
    public UserAdSkipper? AdSkipper { get; set; }
    public bool HasCOOPDoubler => COOPDoubler?.ExpirationDate > RunningGame.UtcNow;
    public UserCOOPDoubler? COOPDoubler { get; set; }

    /// <summary>
    /// The Plus tier of either subscription lifts the limit, whatever the other one is. Expiry is not consulted,
    /// since the backend leaves expired subscriptions out.
    /// </summary>
    public bool HasUnlimitedCOOP => AdSkipper?.IsPlus == true || COOPDoubler?.IsPlus == true;
    public List<ShopOffer> AvailablePacks { get; set; } = [];
    public DateTime DateCreated { get; set; }

    public bool HasRefreshedDailyDeals
    {
        get;
        set
        {
            field = value;
            HasRefreshedDailyDealsChanged?.Invoke();
        }
    }

    /// <summary>When an advert may refresh the daily deals again.</summary>
    public DateTime NextDailyDealAdRefresh { get; set; }
    public List<DailyDeal> DailyDeals { get; set; } = [];
    public List<string> AvatarOptions { get; set; } = [];
    public List<string> EmoteOptions { get; set; } = [];

    /// <summary>Stores the balance without progress and without an event.</summary>
    public void SetGoldCount(int goldCount) => _goldCount = goldCount;

    public void TriggerDailyDealCollected() => DailyDealCollected?.Invoke();
}
