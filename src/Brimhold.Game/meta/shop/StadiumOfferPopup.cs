/*
 * Fills itself from the current stadium pack each time it is opened, then sells that pack. Open
 * builds one ShopOfferRewardItem per reward, sets the stadium's picture and texts, marks the pack
 * as displayed and shows the popup. The purchase button passes the remembered pack's product to
 * StorePurchases through CloseThen.
 */
namespace Brimhold;

/// <summary>The pack of the stadium that the player has reached, sold once.</summary>
public sealed class StadiumOfferPopup : Popup
{
    /// <summary>
    /// The pack shown last, null until Open has found one. The button buys this one, even if
    /// ShopStadiumPackOffer.Pack has changed since.
    /// </summary>
    private ShopOffer? _shopOffer;
    private Label _title = null!;
    private Image _stadiumBackground = null!;
    private Label _stadiumName = null!;
    private Label _stadiumNumber = null!;
    private Node _rewardGrid = null!;
    private Label _purchaseCost = null!;

    public void Open()
    {
        // Without a pack nothing is shown, and nothing is marked as displayed.
        if (ShopStadiumPackOffer.Pack is not { } pack)
            return;
        _shopOffer = pack;
        var stadium = pack.StadiumIndex;
        _title.Text = Localization.Get(ShopOfferTitles.StadiumPackTitleKey, ("number", stadium));
        // The grid outlives a single opening, so without this the cells of an earlier pack would
        // stay beside the new ones.
        _rewardGrid.DestroyChildren();
        foreach (var line in pack.Rewards)
        {
            var cell = new ShopOfferRewardItem();
            _rewardGrid.Add(cell.Node);
            cell.Setup(line);
        }
        _stadiumBackground.Sprite = TrophyRoadAssets.GetStop(stadium);
        _stadiumName.Text = Localization.TrophyRoad.GetName(stadium);
        _stadiumNumber.Text = Localization.TrophyRoad.GetNumber(stadium);
        ShopOfferPopup.ShapeGrid(_rewardGrid, pack.Rewards.Count);
        _purchaseCost.Text = StorePurchases.PriceOf(pack.ProductId, pack.Cost);
        ShopStadiumPackOffer.MarkDisplayed(pack);
        Open(hasOverlay: true, closeOnOverlayClick: true);
    }

    public void OnPurchaseButtonClick()
    {
        // The lambda captures the local offer, so a later change of the field can't alter what is
        // bought.
        if (_shopOffer is { } offer)
            CloseThen(() => StorePurchases.Buy(offer.ProductId));
    }

    protected override Node Layout() =>
        Ui.Dialog(
                out _title,
                onClose: Close,
                Ui.Row(
                    Theme.Gap,
                    Ui.Image(out _stadiumBackground).Size(220, 258),
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.Label(out _stadiumNumber, TextStyle.Strong.Left).Named("StadiumNumber"),
                            Ui.Label(out _stadiumName, TextStyle.Title.Left).Named("StadiumName")
                        )
                        .Grow()
                ),
                Ui.Stack().As(out _rewardGrid).Named("Rewards"),
                Ui.Button(ButtonColor.Green, OnPurchaseButtonClick, Ui.Label(out _purchaseCost, TextStyle.Heading))
                    .Named("Purchase")
                    .Width(440)
            )
            .Named(nameof(StadiumOfferPopup));
}
