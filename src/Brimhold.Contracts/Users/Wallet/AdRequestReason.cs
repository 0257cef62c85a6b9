namespace Brimhold.Users;

/// <summary>What an advert is watched for.</summary>
public enum AdRequestReason : short
{
    PvPAdBonus = 1,
    RefreshDailyDeals,
    AdCrusade,
    RefreshCrusade,
    COOPAdBonus,
}
