/*
 * Shows a daily deal's card and price, and claims the deal once the player confirms. Open keeps
 * the deal, fills the labels from the reward and the card data, and picks one rarity frame and one
 * currency before the dialog appears. ConfirmPurchase closes the popup and hands over to the
 * deal's own Claim, so nothing is paid or granted here.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>Confirms a daily deal of cards: the card, its rarity, how many copies and the price.</summary>
public sealed class ConfirmPurchasePopup : Popup
{
    private Label _cardName = null!;
    private Node _cardRarities = null!;
    private Label _rarity = null!;
    private BasicCard _basicCard = null!;
    private CardProgress _cardProgress = null!;
    private Label _cardCount = null!;
    private Image _goldRubyImage = null!;
    private Label _goldRubyCost = null!;
    /// <summary>
    /// Null until the first Open, which is why ConfirmPurchase checks it.
    /// </summary>
    private DailyDeal? _dailyDeal;

    public void Open(Reward reward, int goldCost, int rubyCost, DailyDeal dailyDeal)
    {
        _dailyDeal = dailyDeal;
        // An unknown card gives an empty rarity name, which the lookups below then receive instead
        // of null.
        var rarityName = GameData.GetCard(reward.CardId)?.Rarity ?? "";
        _cardName.Text = Localization.Cards.GetName(reward.CardId);
        _rarity.Text = Localization.Cards.Rarity.Get(rarityName);
        _basicCard.Setup(reward.CardId);
        _basicCard.NotClickable = true;
        _cardProgress.Setup(reward.CardId);
        _cardCount.Text = "x" + reward.Quantity.ToString(CultureInfo.InvariantCulture);
        // Rubies take precedence over gold, and this test must agree with the one for the amount
        // below. A ruby cost of 0 and a gold cost of 500 show the gold icon with 500; a ruby cost
        // of 20 shows the ruby icon with 20, whatever the gold cost is.
        _goldRubyImage.Sprite = Sprite.Named(rubyCost < 1 ? "icons/Gold" : "icons/Ruby");
        _goldRubyCost.Text = (rubyCost > 0 ? rubyCost : goldCost).ToString(CultureInfo.InvariantCulture);
        var rarity = CardRarityUtils.GetRarityByName(rarityName);
        // Compares node names, so exactly the frame of this rarity stays visible and the one from
        // an earlier opening is hidden.
        foreach (var frame in _cardRarities.Children)
            frame.Active = frame.Name == $"Frame{rarity}";
        _rarity.Node.Active = true;
        OpenAsDialog();
    }

    public void ConfirmPurchase()
    {
        if (_dailyDeal is not { } deal)
            return;
        Close();
        deal.Claim();
    }

    protected override Node Layout() =>
        Ui.Dialog(
                out _cardName,
                onClose: Close,
                Ui.Row(
                    Theme.Gap,
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.Child(out _basicCard).Size(300, 370),
                            Ui.Child(out _cardProgress).Size(300, 64)
                        )
                        .Named("Card"),
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.Stack(
                                    RarityFrame(CardRarity.Common),
                                    RarityFrame(CardRarity.Rare),
                                    RarityFrame(CardRarity.Epic),
                                    RarityFrame(CardRarity.Legendary)
                                )
                                .As(out _cardRarities)
                                .Size(96, 120),
                            Ui.Label(out _rarity, TextStyle.Heading).Named("Rarity"),
                            Ui.Label(out _cardCount, TextStyle.Display).Named("CardCount")
                        )
                        .Grow()
                ),
                Ui.Button(
                        ButtonColor.Green,
                        ConfirmPurchase,
                        Ui.Image(out _goldRubyImage).Size(64),
                        Ui.Label(out _goldRubyCost, TextStyle.Heading)
                    )
                    .Named("Confirm")
                    .Width(440)
            )
            .Named("ConfirmPurchase");

    /// <summary>
    /// The node name has to keep the form that Open compares with, or no frame would be shown.
    /// Frames start hidden until Open picks one.
    /// </summary>
    private static Node RarityFrame(CardRarity rarity) =>
        Ui.Image($"cards/Frame{rarity}")
            .Holding(Ui.Icon("Cards", 70).At(Anchor.Center))
            .Named($"Frame{rarity}")
            .Hidden();
}
