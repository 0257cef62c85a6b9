/*
 * Holds the shared layout and behaviour of a two-tier subscription dialog, while subclasses supply
 * the name, products, prices, Plus colour and the other subscription. Layout builds both tiers
 * through Tier and keeps the controls that change. Open refreshes the prices and the state of the
 * Plus tier before showing the dialog, and each tier's button sends its own product to
 * StorePurchases.
 */
namespace Brimhold;

/// <summary>
/// Offers the regular and the Plus tier of a subscription. When the other subscription is held in its Plus tier, the
/// unlimited relic matches that Plus would bring are held already, and the Plus button is greyed out.
/// </summary>
public abstract class SubscriptionTierPopup : Popup
{
    private Label _regularPrice = null!;
    private Label _plusPrice = null!;
    /// <summary>
    /// Assigned by Tier while it builds the Plus tier; Open needs it to set the button's colour and
    /// block its clicks.
    /// </summary>
    private ButtonBuilder _plusButton = null!;
    private Node _unlimitedActive = null!;

    /// <summary>
    /// Part of the text keys: a name of "abc" gives "shop_abc", "shop_abc_description",
    /// "shop_abc_regular_perks" and "shop_abc_plus_perks", so each of these needs a text.
    /// </summary>
    protected abstract string Name { get; }
    protected abstract string RegularProductId { get; }
    protected abstract string PlusProductId { get; }
    protected abstract (float Regular, float Plus) ListPrices { get; }
    protected abstract UserSubscription? OtherSubscription { get; }
    protected abstract ButtonColor PlusColor { get; }

    public void Open()
    {
        _regularPrice.Text = StorePurchases.PriceOf(RegularProductId, ListPrices.Regular);
        _plusPrice.Text = StorePurchases.PriceOf(PlusProductId, ListPrices.Plus);
        // With no other subscription the comparison is null == true, which is false, so Plus stays
        // on sale. It also stays on sale when the other one is held in its regular tier.
        var isUnlimited = OtherSubscription?.IsPlus == true;
        _unlimitedActive.Active = isUnlimited;
        // Colour and click blocking are set separately, as grey alone would not stop a purchase.
        // Both are written on every opening, so Plus becomes available again once the other
        // subscription is no longer Plus.
        _plusButton.SetBackgroundColor(isUnlimited ? ButtonColor.Gray : PlusColor);
        _plusButton.Button.ClickDisabled = isUnlimited;
        OpenAsDialog();
    }

    public void RegularPurchaseClicked() => CloseThen(() => StorePurchases.Buy(RegularProductId));

    public void PlusPurchaseClicked() => CloseThen(() => StorePurchases.Buy(PlusProductId));

    protected override Node Layout() =>
        Ui.Dialog(
                $"shop_{Name}",
                onClose: Close,
                Ui.Label($"shop_{Name}_description", TextStyle.Body),
                Tier(
                        "shop_tier_regular",
                        $"shop_{Name}_regular_perks",
                        out _regularPrice,
                        ButtonColor.Green,
                        RegularPurchaseClicked,
                        isPlus: false
                    )
                    .Named("Regular"),
                Ui.Stack(
                        Tier(
                            "shop_tier_plus",
                            $"shop_{Name}_plus_perks",
                            out _plusPrice,
                            PlusColor,
                            PlusPurchaseClicked,
                            isPlus: true
                        ),
                        Ui.Panel(
                                Theme.Outlined(Theme.Good, 24),
                                Ui.Label("shop_unlimited_active", TextStyle.Small).Pad(Theme.SmallGap, 4)
                            )
                            .As(out _unlimitedActive)
                            .Named("UnlimitedActive")
                            .At(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap)
                    )
                    .Named("Plus")
            )
            .Named(GetType().Name);

    /// <summary>
    /// Builds one tier's panel, with texts on the left and the buy button on the right. The price
    /// label goes back to the caller, because Open fills it in later.
    /// </summary>
    private Node Tier(string tierKey, string perksKey, out Label price, ButtonColor color, Action buy, bool isPlus)
    {
        var button = Ui.Button(color, buy, Ui.Label(out price, TextStyle.Heading)).Named("Buy").Width(360);
        // Both tiers pass through here, but only the Plus button is kept, since the regular one
        // never changes after the layout.
        if (isPlus)
            button.Expose(out _plusButton);
        return Ui.Panel(
                Theme.Row,
                Ui.Row(
                    Theme.Gap,
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.Label(tierKey, TextStyle.Heading.Left),
                            Ui.Label(perksKey, TextStyle.Body.Left)
                        )
                        .Grow(),
                    button
                )
            )
            .Pad(Theme.Gap, Theme.Gap);
    }
}
