/*
 * Shows one offer of the relic shop and buys it. Setup chooses between gold and chests, and hides
 * the place when no item has its index. Clicked opens the matching confirmation and passes
 * Purchase to it, which checks the balance, closes the shop, raises the loading overlay and starts
 * Buy. Buy takes the relics and hands over the reward only once the backend has answered, and
 * queues the shop to open again whether or not the request succeeded.
 */
namespace Brimhold;

/// <summary>
/// One place of the relic shop's list: the gold bundle or the chest at its index among the items of its kind,
/// cheapest first. The item is looked up at every use, so a new design data takes effect at once.
/// </summary>
public sealed class RelicShopOption : View
{
    private readonly int _index;
    private Label _title = null!;
    private Label _quantity = null!;
    private Image _image = null!;
    private Label _relicCost = null!;
    /// <summary>
    /// False until Setup says otherwise, so Item looks among the chests before that.
    /// </summary>
    private bool _isGold;

    public RelicShopOption()
        : this(0) { }

    public RelicShopOption(int index) => _index = index;

    /// <summary>
    /// Null when the index is past the end: with three gold items, index 3 finds nothing.
    /// </summary>
    public RelicShopItem? Item =>
        GameData.RelicShop.GetItems(_isGold ? RewardType.Gold : RewardType.Chest).ElementAtOrDefault(_index);

    public void Setup(bool isGold)
    {
        _isGold = isGold;
        Node.Active = Item is not null;
        if (Item is not { } item)
            return;
        _quantity.Node.Active = isGold;
        _relicCost.Text = $"{item.RelicCost}";
        if (isGold)
        {
            _title.Text = Localization.Get(GoldKind("shop_gold_bag", "shop_gold_pot", "shop_gold_chest"));
            _quantity.Text = Format.Grouped(item.Reward.Quantity);
            _image.Sprite = GoldKind(CurrencyAssets.BagOfGold, CurrencyAssets.PotOfGold, CurrencyAssets.ChestOfGold);
        }
        else
        {
            _image.Sprite = ChestAssets.GetChestSpriteByType(item.Reward.ChestType);
            // The chest's name is looked up for the player's current stadium, while its sprite
            // depends on the type alone. An unknown chest leaves the title empty.
            var stadium = Player.Trophies.CurrentStadium.StadiumIndex;
            _title.Text = ChestUtils.GetChestByType(item.Reward.ChestType, stadium, 0)?.LocalizedName ?? "";
        }
    }

    public void Clicked()
    {
        if (Item is not { } item)
            return;
        if (_isGold)
            PopupManager
                .GetPopup<ConfirmPurchaseGoldPopup>()
                .OpenRelicPurchase(GoldKind("Bag", "Pot", "Chest"), item.Reward.Quantity, item.RelicCost, Purchase);
        else
            PopupManager.GetPopup<ChestInfoPopup>().OpenPurchaseRelics(item.Reward.ChestType, item.RelicCost, Purchase);
    }

    public void Purchase()
    {
        // Looked up again, because the design data may have changed while the confirmation was
        // open.
        if (Item is not { } item)
            return;
        // An exact balance is enough: at a cost of 50, 50 relics pass and 49 do not. This return
        // comes before the shop is closed, so it stays as it is.
        if (Player.COOPData.RelicCount < item.RelicCost)
        {
            PopupManager.OopsPopup(Localization.Get("info_not_enough_relics"));
            return;
        }
        var shop = PopupManager.GetPopup<RelicShopPopup>();
        shop.Close();
        PopupManager.Loading(true);
        // Not awaited, so that Purchase stays a plain callback for the confirmation popups. Buy
        // keeps the item found above, so the cost checked is also the cost deducted.
        Buy().Forget();

        async Task Buy()
        {
            try
            {
                var reward = _isGold
                    ? await PurchaseGold(item)
                    : new Reward
                    {
                        Type = RewardType.Chest,
                        ChestType = item.Reward.ChestType,
                        Chest = await API.RelicShop.PurchaseChest(item.Reward.ChestType),
                        Quantity = 1,
                    };
                // Follows the request, so a RequestException leaves the balance untouched.
                Player.COOPData.RelicCount -= item.RelicCost;
                RewardUtils.HandleRewards([reward], open: true);
            }
            catch (RequestException failure)
            {
                PopupManager.OopsPopup(failure);
            }
            finally
            {
                // Queued while the loading overlay is still open, so that the shop comes back when the last popup
                // that this purchase opened is closed, and not after some later one.
                PopupManager.AddPendingPopup(shop.Open, 0);
                PopupManager.Loading(false);
            }
        }
    }

    protected override Node Layout() =>
        Ui.Column(
                4,
                Ui.Label(out _title, TextStyle.Strong.Sized(TextSize.Small) with { Wraps = true }).Height(90),
                Ui.Image(out _image).Size(190),
                Ui.Label(out _quantity, TextStyle.Heading.Sized(TextSize.Body).Colored(Theme.Highlight)),
                Ui.Row(8, Ui.Icon("Relic", 52), Ui.Label(out _relicCost, TextStyle.Heading.Sized(TextSize.Body)))
                    .On(Theme.Button(ButtonColor.Green))
                    .Pad(24, 8)
                    .Height(84)
            )
            .On(Theme.Outlined(Theme.Row.Fill, 32))
            .Pad(16, 20)
            .Width(280)
            .OnClick(Clicked);

    private async Task<Reward> PurchaseGold(RelicShopItem item)
    {
        // The backend is told the index and not the item, so the order of the gold items must
        // agree with the one it uses.
        await API.RelicShop.PurchaseGold(_index);
        return new() { Type = RewardType.Gold, Quantity = item.Reward.Quantity };
    }

    /// <summary>
    /// Generic so that one rule picks text keys, sprites and names alike. Index 0 is the bag, 1 the
    /// pot, and any other the chest, so a fourth bundle would look like the third.
    /// </summary>
    private T GoldKind<T>(T bag, T pot, T chest) =>
        _index switch
        {
            0 => bag,
            1 => pot,
            _ => chest,
        };
}
