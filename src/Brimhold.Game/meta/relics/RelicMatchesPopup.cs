/*
 * Shows the day's allowance as used up and offers two ways on. Open fills the texts and the ad
 * button from Player.COOPData and keeps the callback. Either button closes the popup first, then
 * requests an ad for the COOP bonus or runs the callback.
 */
namespace Brimhold;

/// <summary>Tells that today's relic matches are used up, before a COOP match that will pay none.</summary>
public sealed class RelicMatchesPopup : Popup
{
    private Label _matchCount = null!;
    private Label _description = null!;
    private ButtonBuilder _watchAdButton = null!;
    private Image _adIcon = null!;
    /// <summary>
    /// Read when the button is clicked, so the callback of the latest Open is the one that runs.
    /// </summary>
    private Action? _playAnyway;

    public void Open(Action? playAnyway)
    {
        var coop = Player.COOPData;
        var allowance = coop.MaxRelicMatches - coop.AdBonusUses;
        _playAnyway = playAnyway;
        // Both halves are the same number, as no count of played matches is read: an allowance of
        // 3 shows 3/3.
        _matchCount.Text = $"{allowance}/{allowance}";
        _description.Text = Localization.Get("popup_relic_matches_description", ("number", allowance));
        // Colour, text and icon follow CanAdSkip together; Layout leaves the text empty, so it has
        // to be set here.
        _watchAdButton.SetBackgroundColor(coop.CanAdSkip ? ButtonColor.Orange : ButtonColor.Teal);
        _watchAdButton.SetText(Localization.Get(coop.CanAdSkip ? "general_skip_ad" : "general_watch_ad"));
        _adIcon.Sprite = AdvertIcons.For(coop.CanAdSkip);
        OpenAsDialog();
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_relic_matches_title",
            onClose: Close,
            Ui.Row(
                Theme.Gap,
                Ui.Image("rewards/RelicStackLarge").Size(220),
                Ui.Label(out _matchCount, TextStyle.Display)
            ),
            Ui.Label(out _description, TextStyle.Body),
            Ui.Row(
                Theme.Gap,
                Ui.Button(
                        ButtonColor.Teal,
                        () =>
                            CloseThen(() => AdManager.RequestFrom(_watchAdButton.Button, AdRequestReason.COOPAdBonus)),
                        Ui.Image(out _adIcon).Size(72),
                        Ui.Text("", TextStyle.Heading)
                    )
                    .Named("WatchAd")
                    .Expose(out _watchAdButton)
                    .Grow(),
                Ui.Button("general_got_it", ButtonColor.Green, () => CloseThen(_playAnyway)).Grow()
            )
        );
}
