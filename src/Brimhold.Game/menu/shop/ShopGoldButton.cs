/*
 * Takes the gold item at its index whenever it is enabled, shows its amount and price, and opens
 * the confirmation for that same item on a tap.
 */
namespace Brimhold;

/// <summary>A bundle of gold for rubies.</summary>
public sealed class ShopGoldButton(int index) : View
{
    private static readonly string[] Pictures = ["rewards/BagOfGold", "rewards/PotOfGold", "rewards/ChestOfGold"];

    private ShopGoldItem? _goldItem;
    private Label _goldCount = null!;
    private Label _rubyCost = null!;
    private Image _picture = null!;

    public void Clicked()
    {
        // Null until OnEnabled has found an item, and when the list has none at this index.
        if (_goldItem is { } item)
            PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().Open(item);
    }

    protected override Node Layout() =>
        ShopTiles
            .Of(
                Clicked,
                Ui.Image(out _picture).Size(220),
                Ui.Label(out _goldCount, TextStyle.Title.Colored(Colors.GetColor(Colors.Gold))).Named("Count"),
                ShopTiles.Price("Ruby", out _rubyCost)
            )
            .Size(320, 440)
            .Named($"Gold{index}");

    protected override void OnEnabled()
    {
        _goldItem = GameData.Shop.GoldItems.ElementAtOrDefault(index);
        Node.Active = _goldItem is not null;
        if (_goldItem is not { } item)
            return;
        // Bundles past the third reuse the last picture: index 1 gives the pot, while 2, 3 and
        // beyond give the chest.
        _picture.Sprite = Sprite.Named(Pictures[Math.Min(index, Pictures.Length - 1)]);
        _goldCount.Text = Format.Grouped(item.GoldCount);
        _rubyCost.Text = Format.Grouped(item.RubyCost);
    }
}
