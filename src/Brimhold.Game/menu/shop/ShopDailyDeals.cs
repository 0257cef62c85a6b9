/*
 * Heads the grid of deals with a countdown and a refresh button. The two are kept up in different
 * ways: a routine started in OnEnabled rewrites the countdown, while Setup redraws the button's
 * colour, icon and badge when the watcher reports refreshed deals. The deal tiles need nothing
 * from here, as each follows its own deal.
 */
namespace Brimhold;

/// <summary>
/// The day's deals, the time until new ones, and the refresh of the whole row for an advert, which may come once
/// every six hours.
/// </summary>
public sealed class ShopDailyDeals : View
{
    private Label _newDeals = null!;
    private ButtonBuilder _refreshButton = null!;
    private Image _adIconImage = null!;
    private Badge _badge = null!;

    public void OnRefreshButtonClick()
    {
        var shop = Player.Shop;
        var left = shop.NextDailyDealAdRefresh - ServerClock.UtcNow;
        // Both parts must hold to refuse. With the next refresh at 14:00 and the clock at 12:30, a
        // player who has refreshed is told to wait an hour and a half; once 14:00 is reached, the
        // same tap requests the advert, even if the flag is still set.
        if (shop.HasRefreshedDailyDeals && left > TimeSpan.Zero)
            PopupManager.InfoPopup(Localization.Get("info_refresh_daily_deals", ("timer", Format.TimeSpan(left))));
        else
            AdManager.RequestFrom(_refreshButton.Button, AdRequestReason.RefreshDailyDeals);
    }

    protected override Node Layout() =>
        ShopTiles
            .Section(
                "shop_daily_deals",
                Ui.Row(
                    Theme.Gap,
                    Ui.Label(out _newDeals, TextStyle.Body.Left.Colored(Theme.Lilac)).Named("Timer").Grow(),
                    Ui.Button(
                            ButtonColor.Teal,
                            OnRefreshButtonClick,
                            Ui.Image(out _adIconImage).Size(64),
                            Ui.Label("shop_refresh", TextStyle.Heading)
                        )
                        .Named("Refresh")
                        .Expose(out _refreshButton)
                        .Holding(Ui.Child(out _badge).At(Anchor.TopRight, 16, 16))
                ),
                Ui.Grid(
                        3,
                        DailyDealButton.Size,
                        Theme.SmallGap,
                        [
                            .. Enumerable
                                .Range(0, UserShop.DailyDealCount)
                                .Select(index => new DailyDealButton(index).Node),
                        ]
                    )
                    .Named("Deals")
            )
            .Named(nameof(ShopDailyDeals))
            .With(new AccountWatcher(Setup, AccountEvent.DailyDealsRefreshed));

    protected override void OnEnabled()
    {
        // The button is handed to AdManager with each request, so it is made usable again whenever
        // the page comes back.
        _refreshButton.Button.Disabled = false;
        StartRoutine(WaitUtils.TimedLoop(1, ShowTimer));
    }

    private void ShowTimer() =>
        _newDeals.Text = Localization.Get(
            "shop_daily_deals_timer",
            ("timer", Player.Variables.TimeUntilDailyResetFormatted)
        );

    private void Setup()
    {
        var shop = Player.Shop;
        // A refresh already used wins over the ad skipper, so the button is gray for both kinds of
        // player. Gray is only a look: the button still takes taps, which then tell the time left.
        _refreshButton.SetBackgroundColor(
            shop.HasRefreshedDailyDeals ? ButtonColor.Gray
            : shop.HasAdSkipper ? ButtonColor.Orange
            : ButtonColor.Teal
        );
        _adIconImage.Sprite = AdvertIcons.For(shop.HasAdSkipper);
        if (shop.HasRefreshedDailyDeals)
            _badge.Hide();
        else
            _badge.Setup(shop.HasAdSkipper ? BadgeColor.Orange : BadgeColor.Teal, "!");
    }
}
