/*
 * Fills in the shared tier popup for the COOP doubler, mirroring the ad skipper's: ids and prices
 * are read from the shop data at each access, and the ad skipper is the other subscription.
 */
namespace Brimhold;

/// <summary>The two tiers of the COOP doubler.</summary>
public sealed class COOPDoublerPopup : SubscriptionTierPopup
{
    protected override string Name => "coop_doubler";
    protected override string RegularProductId => GameData.Shop.COOPDoublerProductId;
    protected override string PlusProductId => GameData.Shop.COOPDoublerPlusProductId;
    protected override (float Regular, float Plus) ListPrices =>
        (GameData.Shop.COOPDoublerCost, GameData.Shop.COOPDoublerPlusCost);
    protected override UserSubscription? OtherSubscription => Player.Shop.AdSkipper;
    protected override ButtonColor PlusColor => ButtonColor.Yellow;
}
