/*
 * Fills in the shared tier popup for the ad skipper: its ids and prices are read from the shop
 * data at each access, and the COOP doubler is the other subscription.
 */
namespace Brimhold;

/// <summary>The two tiers of the ad skipper.</summary>
public sealed class AdSkipperPopup : SubscriptionTierPopup
{
    protected override string Name => "ad_skipper";
    protected override string RegularProductId => GameData.Shop.AdSkipperProductId;
    protected override string PlusProductId => GameData.Shop.AdSkipperPlusProductId;
    protected override (float Regular, float Plus) ListPrices =>
        (GameData.Shop.AdSkipperCost, GameData.Shop.AdSkipperPlusCost);
    protected override UserSubscription? OtherSubscription => Player.Shop.COOPDoubler;
    protected override ButtonColor PlusColor => ButtonColor.Green;
}
