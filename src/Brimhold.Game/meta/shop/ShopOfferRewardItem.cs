/*
 * Shows a single reward of a shop pack as a cell with a title, a picture and a quantity. Layout
 * creates the three controls and assigns the fields, so it must have run before Setup writes to
 * them. Setup maps the reward's type to a text key, a colour and a sprite, and LegendaryIcon
 * supplies the icon set for legendary cards.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>One line of a pack's contents in its grid: gold, rubies, or cards of a rarity.</summary>
public sealed class ShopOfferRewardItem : View
{
    private Label _title = null!;
    private Label _quantity = null!;
    private Image _picture = null!;

    public void Setup(ShopOfferReward reward)
    {
        // Only legendary cards have a singular title: a quantity of 1 takes
        // "card_rarity_card_legendary", while 3 takes the plural key. Their picture also depends
        // on the card type and the quantity. An unlisted type yields neither key nor picture.
        var (titleKey, color, picture) = reward.Type switch
        {
            ShopOfferRewardType.Gold => ("general_gold", Colors.Gold, Sprite.Named("rewards/GoldStackLarge")),
            ShopOfferRewardType.Rubies => ("general_rubies", Colors.Ruby, Sprite.Named("rewards/RubyStackLarge")),
            ShopOfferRewardType.CommonCards => (
                "card_rarity_cards_common",
                Colors.White,
                Sprite.Named("rewards/CommonRandomCardIcon")
            ),
            ShopOfferRewardType.RareCards => (
                "card_rarity_cards_rare",
                Colors.White,
                Sprite.Named("rewards/RareRandomCardIcon")
            ),
            ShopOfferRewardType.EpicCards => (
                "card_rarity_cards_epic",
                Colors.White,
                Sprite.Named("rewards/EpicRandomCardIcon")
            ),
            ShopOfferRewardType.LegendaryCards => (
                reward.Quantity == 1 ? "card_rarity_card_legendary" : "card_rarity_cards_legendary",
                Colors.White,
                LegendaryIcon(reward.CardType).Get(reward.Quantity)
            ),
            _ => ((string?)null, Colors.White, (Sprite?)null),
        };
        // The picture is hidden separately from the title check, so a listed type whose sprite is
        // null still gets its title and quantity.
        _picture.Node.Active = picture is not null;
        if (titleKey is null)
            return;
        _picture.Sprite = picture;
        _title.Text = Localization.Get(titleKey);
        var number = reward.Quantity.ToString(CultureInfo.InvariantCulture);
        // 500 gold reads "500", while 3 rare cards read "x3".
        _quantity.Text = reward.Type is ShopOfferRewardType.Gold or ShopOfferRewardType.Rubies ? number : "x" + number;
        _quantity.Color = Colors.GetColor(color);
    }

    protected override Node Layout() =>
        Ui.Panel(
                Theme.Row,
                Ui.Column(
                        6,
                        Ui.Label(out _title, TextStyle.Strong.Sized(TextSize.Small).Colored(Theme.Slate).Wrapped)
                            .Named("Title"),
                        Ui.Image(out _picture).Size(130),
                        Ui.Label(out _quantity, TextStyle.Heading).Named("Quantity")
                    )
                    .Fill()
                    .Pad(8, 8)
            )
            .Named(nameof(ShopOfferRewardItem));

    /// <summary>
    /// Any type other than hero or ability falls back to the random-card icons.
    /// </summary>
    private static LegendaryCardIcon LegendaryIcon(ShopOfferCardType type) =>
        type switch
        {
            ShopOfferCardType.Hero => CardAssets.LegendaryHeroCardIcon,
            ShopOfferCardType.Ability => CardAssets.LegendaryAbilityCardIcon,
            _ => CardAssets.LegendaryRandomCardIcon,
        };
}
