/*
 * Shows the chest at one index of the shop's list with its name, picture, stadium and price, and
 * opens the purchase popup on a tap. Setup does the filling and runs again when the player's cards
 * change, since the cards decide whether a legendary chest is offered.
 */
namespace Brimhold;

/// <summary>A chest for rubies. The legendary chests show only to a player with a legendary card record of their kind.</summary>
public sealed class ShopChestButton(int index) : View
{
    private ShopChestItem _chestItem = null!;
    private Label _name = null!;
    private Image _chestImage = null!;
    private Label _stadiumNumber = null!;
    private Label _rubyCost = null!;

    public void Clicked() => PopupManager.GetPopup<ChestInfoPopup>().OpenPurchaseRubies(_chestItem);

    protected override Node Layout() =>
        ShopTiles
            .Of(
                Clicked,
                Ui.Label(out _name, ShopTiles.Name).Named("Name"),
                Ui.Image(out _chestImage).Size(200),
                Ui.Label(out _stadiumNumber, TextStyle.Small.Colored(Theme.Lilac)).Named("Stadium"),
                ShopTiles.Price("Ruby", out _rubyCost)
            )
            .Size(320, 440)
            .Named($"Chest{index}")
            .With(new AccountWatcher(Setup, AccountEvent.Cards));

    private void Setup()
    {
        // The list may be shorter than the row of buttons; a button past its end hides, so it
        // cannot be tapped while _chestItem is unset.
        if (GameData.Shop.ChestItems.ElementAtOrDefault(index) is not { } item)
        {
            Node.Active = false;
            return;
        }
        _chestItem = item;
        Node.Active = LegendaryChests.IsOffered(item.ChestType, ShopLegendaries.Records());
        // Only the name is read from this chest.
        _name.Text = ChestUtils.GetChestByType(item.ChestType, 1, 0)!.LocalizedName;
        _chestImage.Sprite = ChestAssets.GetChestSpriteByType(item.ChestType);
        _stadiumNumber.Text = Localization.TrophyRoad.GetNumber(Player.Trophies.CurrentStadium.StadiumIndex);
        _rubyCost.Text = Format.Grouped(item.RubyCost);
    }
}
