namespace Brimhold.Users;

/// <summary>Relics, and the allowance of COOP matches that pay them.</summary>
public sealed class UserCOOPData
{
    public const int StandardRelicMatches = 5;
    public const int AdSkipperAllowance = 2;

    public event Action? CompletedMatchesChanged;
    public event Action? RelicCountChanged;
    public event Action? RelicDoublerCountChanged;

    public int UserId { get; set; }

    public int CompletedMatches
    {
        get;
        set
        {
            field = value;
            CompletedMatchesChanged?.Invoke();
        }
    }

    /// <summary>The completed matches that paid no relics.</summary>
    public int NonRelicMatches { get; set; }

    /// <summary>Extra relic matches earned by watching an advert.</summary>
    public int AdBonusUses { get; set; }

    /// <summary>Extra relic matches taken with the ad skipper.</summary>
    public int AdSkipperUses { get; set; }

    public int MaxAdSkipperUses => Wallet.HasAdSkipper ? AdSkipperAllowance : 0;
    public bool CanAdSkip => AdSkipperUses < MaxAdSkipperUses;
    public int CompletedRelicMatches => CompletedMatches - NonRelicMatches;
    public int BaseRelicMatches => BaseRelicMatchesWith(Wallet);
    public int MaxRelicMatches => MaxRelicMatchesWith(Wallet);
    public int RemainingRelicMatches => RemainingRelicMatchesWith(Wallet);
    public bool HasRemainingRelicMatches => RemainingRelicMatches > 0;

    public int RelicCount
    {
        get;
        set
        {
            field = value;
            RelicCountChanged?.Invoke();
        }
    }

    public int RelicDoublerCount
    {
        get;
        set
        {
            field = value;
            RelicDoublerCountChanged?.Invoke();
        }
    }

    public DateTime DateCreated { get; set; }

    private static UserShop Wallet => RunningGame.Required.Account.Shop;

    /// <summary>What is left of the allowance that this wallet's subscriptions give. It can fall below 0.</summary>
    public int RemainingRelicMatchesWith(UserShop wallet) =>
        wallet.HasUnlimitedCOOP ? int.MaxValue : MaxRelicMatchesWith(wallet) - CompletedRelicMatches;

    private static int BaseRelicMatchesWith(UserShop wallet) => StandardRelicMatches * (wallet.HasCOOPDoubler ? 2 : 1);

    private int MaxRelicMatchesWith(UserShop wallet) =>
        wallet.HasUnlimitedCOOP ? int.MaxValue : BaseRelicMatchesWith(wallet) + AdBonusUses + AdSkipperUses;
}
