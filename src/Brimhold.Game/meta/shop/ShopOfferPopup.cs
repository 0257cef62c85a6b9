/*
 * Fills the pack dialog for one offer and starts its purchase. Open first clears what an earlier
 * pack left, then adds the reward cells, either one for each line or, where there is a legendary
 * choice, through ShowChoice. ShowPack then adds the art and texts and decides between the
 * purchase button and the countdown. The cell count gathered on the way shapes the grid, so the
 * shaping has to come after the last cell.
 */
namespace Brimhold;

/// <summary>
/// One of the six packs: its contents, the legendary cards to choose from where it offers a choice, and its price, or,
/// within a day of the last purchase, when it can be bought again.
/// </summary>
public sealed partial class ShopOfferPopup : Popup
{
    private ShopOffer? _shopOffer;
    /// <summary>
    /// Counts the cells added since Open began; whatever adds one to the grid must raise it, or the
    /// columns come out wrong.
    /// </summary>
    private int _cellCount;

    public void Open(ShopOfferType shopOfferType)
    {
        if (GameData.Shop.GetShopOfferByType(shopOfferType) is not { } offer)
            return;
        _shopOffer = offer;
        _title.Text = Localization.Get(offer.TitleKey());
        // The popup is reused between packs, so old cells, panels and the countdown have to go
        // before the new pack is drawn.
        _rewardGrid.DestroyChildren();
        _chooseLegendary.Active = _topInfo.Node.Active = false;
        _purchaseButton.Active = true;
        _countdown.Node.Active = false;
        _cellCount = 0;
        if (offer.Rewards.Exists(line => line.OptionQuantity > 0))
        {
            if (!ShowChoice(offer))
            {
                // Reached when a line offers options but the pack has no line of legendary cards
                // to choose from.
                CatLogger.LogError(LogCategory.Application, "ShopOfferPopup | Legendary Reward was null");
                Close();
                return;
            }
        }
        else
            offer.Rewards.ForEach(AddCell);

        ShowPack(offer);
        ShapeGrid(_rewardGrid, _cellCount);
        _purchaseCost.Text = StorePurchases.PriceOf(offer.ProductId, offer.Cost);
        Open(hasOverlay: true, closeOnOverlayClick: true);
    }

    public void OnPurchaseButtonClick()
    {
        if (_shopOffer is { } offer)
            CloseThen(() => StorePurchases.Buy(offer.ProductId));
    }

    /// <summary>Four columns at three quarters' size for a multiple of four cells, else three.</summary>
    public static void ShapeGrid(Node grid, int cells)
    {
        // Four columns at 0.75 are as wide as three at full size, 720 without the gaps. So 8 cells
        // make two rows of four, and 6 make two rows of three.
        var isFour = cells % 4 == 0;
        grid.Scale = new Vector2(isFour ? 0.75f : 1);
        grid.Arranged(new LastRowAlignedGridLayout(Cell, new Vector2(Theme.SmallGap)) { Columns = isFour ? 4 : 3 });
    }

    /// <summary>
    /// Returns false before any cell is added when there is no legendary line. The legendary cards
    /// get no cell in the grid, as the choice panel shows them.
    /// </summary>
    private bool ShowChoice(ShopOffer offer)
    {
        if (offer.Rewards.Find(line => line.Type == ShopOfferRewardType.LegendaryCards) is not { } legendary)
            return false;
        // The array fixes the order, gold before rubies, whatever the order of the lines in the
        // offer.
        foreach (var type in (ShopOfferRewardType[])[ShopOfferRewardType.Gold, ShopOfferRewardType.Rubies])
            if (offer.Rewards.Find(line => line.Type == type) is { } line)
                AddCell(line);
        var (common, rare, epic) = (
            offer.Rewards.Find(line => line.Type == ShopOfferRewardType.CommonCards),
            offer.Rewards.Find(line => line.Type == ShopOfferRewardType.RareCards),
            offer.Rewards.Find(line => line.Type == ShopOfferRewardType.EpicCards)
        );
        // Common and rare together share one combined cell, with epic counted as 0 if absent; epic
        // cards without that pair get a cell of their own.
        if (common is not null && rare is not null)
        {
            var cards = new ShopOfferCardRewards();
            _rewardGrid.Add(cards.Node);
            cards.Setup(common.Quantity, rare.Quantity, epic?.Quantity ?? 0);
            // AddCell is not used for the combined cell, so it is counted by hand.
            _cellCount++;
        }
        else if (epic is not null)
            AddCell(epic);

        _chooseLegendary.Active = true;
        _chooseLegendaryQuantity.Text = Localization.Get(
            "shop_choose_xy_cards",
            ("x", legendary.Quantity),
            ("y", legendary.OptionQuantity)
        );
        _chooseLegendaryGrid.DestroyChildren();
        // Draws as many pictures as there are options: a choice of 1 from 3 shows three.
        for (var option = 0; option < legendary.OptionQuantity; option++)
            _chooseLegendaryGrid.Add(Ui.Image("rewards/LegendaryRandomCardIconOne").Size(140));
        return true;
    }

    private void ShowPack(ShopOffer offer)
    {
        var shop = GameData.Shop;
        // Matched by name to find the position, which then also selects the row in Packs. An
        // unnamed or unlisted offer keeps the state that Open set, with the purchase button shown.
        var index = Array.FindIndex(shop.AllPacks(), pack => pack.Name == offer.Name);
        if (offer.Name.Length == 0 || index < 0)
            return;
        var (legendaries, topInfo, info) = Packs[index];
        _topGraphic.Sprite = Sprite.Named(ShopOfferArt.Of(shop.AllPacks()[index].Type));
        _legendaryCount.Sprite = CardAssets.LegendaryNumberCardIcon.Get(legendaries);
        _topInfo.Node.Active = topInfo is not null;
        _topInfo.Text = topInfo is null ? "" : Localization.Get(topInfo);
        _chooseLegendaryInfo.Text = info is null ? "" : Localization.Get(info);
        _chooseLegendaryInfo.Node.Active = info is not null;

        // A pack never bought has no last purchase and stays for sale. Otherwise it rests up to
        // and including last + Rest, the same moment that the countdown runs to.
        if (
            Player.Data.PackPurchases.LastPurchase(shop.AllPacks()[index].Type) is { } last
            && last >= ServerClock.UtcNow - PackOffers.Rest
        )
        {
            _purchaseButton.Active = false;
            _countdown.Node.Active = true;
            _countdown.Setup(Localization.Get("general_available_in"), last + PackOffers.Rest, null);
        }
    }

    private void AddCell(ShopOfferReward line)
    {
        var cell = new ShopOfferRewardItem();
        _rewardGrid.Add(cell.Node);
        cell.Setup(line);
        _cellCount++;
    }
}
