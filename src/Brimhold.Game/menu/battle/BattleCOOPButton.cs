/*
 * Shows one of two rows above the COOP button: markers for the remaining relic matches, or a
 * countdown beside a button that requests an ad for another match. Setup picks the row and fills
 * both from the account, on COOPMatches and whenever the watcher redraws. The countdown runs apart
 * from that, on a loop started when the view is enabled, because time passes without any account
 * event.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>The COOP matches that still pay relics today or, when none do, the time until they do again.</summary>
public sealed class BattleCOOPButton : View
{
    private const int MarkerCount = 5;

    /// <summary>
    /// Created once, before Layout places them in the row; Setup then switches them on and off by
    /// index instead of building new ones.
    /// </summary>
    private readonly Node[] _relics = [.. Enumerable.Range(0, MarkerCount).Select(_ => Ui.Icon("Relic", 60))];
    private Node _matchNumbers = null!;
    private Label _plusMatches = null!;
    private Node _usedUp = null!;
    private Label _nextMatchTimer = null!;
    private ButtonBuilder _adButton = null!;
    private Image _adIcon = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(8, [.. _relics, Ui.Label(out _plusMatches, TextStyle.Small.Sized(TextSize.Large))])
                    .Named("RelicMatches")
                    .As(out _matchNumbers)
                    .On(Theme.Pill)
                    .Pad(Theme.Gap, 0)
                    .Height(72)
                    .Fit(),
                Ui.Row(
                        10,
                        Ui.Panel(Theme.Pill, Ui.Label(out _nextMatchTimer, TextStyle.Small)).Size(170, 72),
                        Ui.Button(
                                ButtonColor.Teal,
                                () => AdManager.RequestFrom(_adButton.Button, AdRequestReason.COOPAdBonus),
                                Ui.Image(out _adIcon).Size(52),
                                Ui.Text("", TextStyle.Small)
                            )
                            .Named("AdButton")
                            .Expose(out _adButton)
                            .Pad(new Insets(18, 0, 18, 12))
                            .Height(84)
                            .Grow()
                    )
                    .As(out _usedUp)
            )
            .With(new AccountWatcher(Setup, AccountEvent.COOPMatches));

    protected override void OnEnabled() => StartRoutine(WaitUtils.TimedLoop(1, UpdateTimer));

    private void Setup()
    {
        // The row depends on the count alone, while an unlimited account changes only what the row
        // holds: "∞" in place of markers.
        var coop = Player.COOPData;
        var remaining = coop.RemainingRelicMatches;
        _matchNumbers.Active = remaining > 0;
        _usedUp.Active = remaining <= 0;

        // The last marker stands for all the matches that have none of their own.
        var (relics, plus) =
            Player.Shop.HasUnlimitedCOOP ? (0, "∞")
            : remaining > MarkerCount ? (MarkerCount - 1, $"+{remaining - MarkerCount + 1}")
            : (remaining, null);
        // With 5 remaining, 5 markers show and no text. With 6, 4 markers show and the text is
        // "+2", which again makes 6.
        for (var i = 0; i < MarkerCount; i++)
            _relics[i].Active = i < relics;
        (_plusMatches.Text, _plusMatches.Node.Active) = (plus, plus is not null);

        // Colour, icon and text all follow CanAdSkip and must change together; the click makes the
        // same request either way.
        _adButton.SetBackgroundColor(coop.CanAdSkip ? ButtonColor.Orange : ButtonColor.Teal);
        _adIcon.Sprite = AdvertIcons.For(coop.CanAdSkip);
        _adButton.SetText(
            coop.CanAdSkip
                ? $"{coop.AdSkipperUses} / {UserCOOPData.AdSkipperAllowance}"
                : Localization.Get("general_coop_plus_one_match")
        );
    }

    private void UpdateTimer()
    {
        // Stops at zero, since a time already past would otherwise be printed without its minus
        // sign.
        var left = TimeSpan.FromTicks(Math.Max(0, Player.Variables.TimeUntilDailyReset.Ticks));
        // Hours appear only when there are some: 1:05:09, but 59:03 below an hour.
        _nextMatchTimer.Text = left.ToString(left.Hours > 0 ? @"h\:mm\:ss" : @"m\:ss", CultureInfo.InvariantCulture);
    }
}
