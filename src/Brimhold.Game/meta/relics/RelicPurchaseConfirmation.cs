namespace Brimhold;

/// <summary>Asks before relics are spent on gold, then runs the option's purchase.</summary>
public static class RelicPurchaseConfirmation
{
    public static void Gold(string kind, int count, int cost, RelicShopOption option) =>
        PopupManager.ConfirmPopup(
            Localization.Get($"shop_gold_{kind.ToLowerInvariant()}"),
            Localization.Get("popup_relic_shop_confirm_gold", ("gold", $"{count:#,0}"), ("relics", cost)),
            option.Purchase,
            null,
            Localization.Get("general_buy"),
            Localization.Get("general_cancel")
        );
}
