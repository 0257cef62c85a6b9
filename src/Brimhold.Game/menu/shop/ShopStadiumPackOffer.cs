/*
 * Shows the first stadium pack among the player's available packs, or hides itself when there is
 * none. OnEnabled fills the parts that Layout made, picks a chest picture by stadium index, and
 * ends by writing a device preference for the product, which WasDisplayed reads back.
 */
namespace Brimhold;

/// <summary>The stadium pack on offer, if any; showing it notes on the device that it was displayed.</summary>
public sealed class ShopStadiumPackOffer : View
{
    private Label _title = null!;
    private Image _stadiumBackground = null!;
    private Label _stadiumName = null!;
    private Label _stadiumNumber = null!;
    private Label _cost = null!;
    private Node _graphicLow = null!;
    private Node _graphicHigh = null!;
    private Node _graphic3Leg = null!;

    /// <summary>
    /// Looked up afresh on each read, so callers see the current list; null when no pack has the
    /// stadium type.
    /// </summary>
    public static ShopOffer? Pack => Player.Shop.AvailablePacks.Find(pack => pack.Type == ShopOfferType.StadiumPack);

    /// <summary>
    /// Reader and writer both build the key here, so they cannot drift apart; product abc gives
    /// abc_Displayed. Changing the suffix would make packs already shown count as not yet
    /// displayed.
    /// </summary>
    public static string PlayerPrefKey(string productId) => productId + "_Displayed";

    public static bool WasDisplayed(ShopOffer pack) => Preferences.GetInt(PlayerPrefKey(pack.ProductId)) == 1;

    public static void MarkDisplayed(ShopOffer pack) => Preferences.SetInt(PlayerPrefKey(pack.ProductId), 1);

    public void Clicked() => PopupManager.GetPopup<StadiumOfferPopup>().Open();

    protected override Node Layout() =>
        ShopTiles
            .Of(
                Clicked,
                Ui.Label(out _title, TextStyle.Title).Named("Title"),
                Ui.Row(
                    Theme.Gap,
                    Ui.Image(out _stadiumBackground).Size(180, 210),
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.Label(out _stadiumNumber, TextStyle.Small.Left.Colored(Theme.Lilac))
                                .Named("StadiumNumber"),
                            Ui.Label(out _stadiumName, TextStyle.Heading.Left).Named("StadiumName")
                        )
                        .Grow(),
                    Ui.Stack(
                            Ui.Image("chests/Golden").As(out _graphicLow).Named("Low"),
                            Ui.Image("chests/Platinum").As(out _graphicHigh).Named("High"),
                            Ui.Image("chests/Legendary").As(out _graphic3Leg).Named("ThreeLegendaries")
                        )
                        .Size(200)
                ),
                ShopTiles.MoneyPrice(out _cost)
            )
            .Height(400)
            .Named(nameof(ShopStadiumPackOffer));

    protected override void OnEnabled()
    {
        // Leaves before MarkDisplayed, so nothing is noted when there was no pack to show.
        if (Pack is not { } pack)
        {
            Node.Active = false;
            return;
        }
        var stadium = pack.StadiumIndex;
        _title.Text = Localization.Get(ShopOfferTitles.StadiumPackTitleKey, ("number", stadium));
        _cost.Text = StorePurchases.PriceOf(pack.ProductId, pack.Cost);
        _stadiumBackground.Sprite = TrophyRoadAssets.GetStop(stadium);
        _stadiumName.Text = Localization.TrophyRoad.GetName(stadium);
        _stadiumNumber.Text = Localization.TrophyRoad.GetNumber(stadium);
        // The ranges do not overlap, so at most one picture shows: stadium 6 gets the low one, 7
        // and 12 the high one, 13 the one for three legendaries.
        _graphicLow.Active = stadium < 7;
        _graphicHigh.Active = stadium is >= 7 and <= 12;
        _graphic3Leg.Active = stadium == 13;
        MarkDisplayed(pack);
    }
}
