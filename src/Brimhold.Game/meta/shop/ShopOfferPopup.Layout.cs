/*
 * Lays out the pack dialog and holds the table of what differs between the packs. The reward grid
 * and the row of legendary options start empty, and the other half of the class fills them at each
 * opening. It also switches the choice panel, the info texts, the purchase button and the
 * countdown according to the pack and its last purchase. Packs is read by position, so its rows
 * must stay in the order of the shop's list of packs, with one for each.
 */
namespace Brimhold;

public sealed partial class ShopOfferPopup
{
    /// <summary>A cell of a pack's contents.</summary>
    public static readonly Vector2 Cell = new(240, 270);

    /// <summary>By the packs' order in the design data: the legendary count drawn, the text above, the text of the choice.</summary>
    private static readonly (int Legendaries, string? TopInfo, string? Info)[] Packs =
    [
        (1, "shop_advantage_pack_info", null),
        (1, null, "shop_power_pack_info"),
        (1, "shop_unlock_pack_info_top", "shop_unlock_pack_info"),
        (2, "shop_heroic_pack_info", null),
        (3, "shop_champion_pack_info", null),
        (3, null, "shop_domination_pack_info"),
    ];

    private Label _title = null!;
    private Label _topInfo = null!;
    private Image _topGraphic = null!;
    private Image _legendaryCount = null!;
    /// <summary>
    /// A bare stack here; ShapeGrid gives it its columns and scale once the number of cells is
    /// known.
    /// </summary>
    private Node _rewardGrid = null!;
    private Node _chooseLegendary = null!;
    private Label _chooseLegendaryQuantity = null!;
    /// <summary>
    /// Emptied and filled again by ShowChoice, with one picture for each option.
    /// </summary>
    private Node _chooseLegendaryGrid = null!;
    private Label _chooseLegendaryInfo = null!;
    private Label _purchaseCost = null!;
    /// <summary>
    /// Takes turns with the countdown: Open shows the button and hides the countdown, and ShowPack
    /// swaps them while the pack is resting.
    /// </summary>
    private Node _purchaseButton = null!;
    private Countdown _countdown = null!;

    protected override Node Layout() =>
        Ui.Dialog(
                out _title,
                onClose: Close,
                Ui.Row(Theme.Gap, Ui.Image(out _topGraphic).Size(240), Ui.Image(out _legendaryCount).Size(160)),
                Ui.Label(out _topInfo, TextStyle.Body).Named("TopInfo"),
                Ui.Stack().As(out _rewardGrid).Named("Rewards"),
                Ui.Panel(
                        Theme.Row,
                        Ui.Column(
                                Theme.SmallGap,
                                Ui.Label(out _chooseLegendaryQuantity, TextStyle.Strong).Named("ChooseQuantity"),
                                Ui.Row(Theme.SmallGap).As(out _chooseLegendaryGrid).Named("Options"),
                                Ui.Label(out _chooseLegendaryInfo, TextStyle.Body).Named("ChooseInfo")
                            )
                            .Pad(Theme.Gap, Theme.SmallGap)
                    )
                    .As(out _chooseLegendary)
                    .Named("ChooseLegendary"),
                Ui.Button(ButtonColor.Green, OnPurchaseButtonClick, Ui.Label(out _purchaseCost, TextStyle.Heading))
                    .As(out _purchaseButton)
                    .Named("Purchase")
                    .Width(440),
                Ui.Child(out _countdown).Named("Countdown")
            )
            .Named(nameof(ShopOfferPopup));
}
