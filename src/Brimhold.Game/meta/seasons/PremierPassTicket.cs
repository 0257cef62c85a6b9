namespace Brimhold;

/// <summary>
/// Advertises the premier pass, or, in the season pass's header, shows whether it is held. A tap offers it, or says
/// that it is held; a ticket that is another screen's button takes that screen's handler instead.
/// </summary>
public sealed class PremierPassTicket(bool isSeasonPassHeader, Action? onClick = null) : View
{
    private Node _stars = null!;
    private Node _check = null!;
    private Label _text = null!;
    private ButtonBuilder _button = null!;

    public ButtonBuilder Button => _button;

    public void Setup()
    {
        var hasPass = Player.SeasonPass.HasPremierPass;
        var showsCheck = isSeasonPassHeader && hasPass;
        _stars.Active = !showsCheck;
        _check.Active = showsCheck;
        _text.Text = Localization.Get(
            !isSeasonPassHeader ? "season_premier_pass"
            : hasPass ? "season_premier_pass_active"
            : "season_premier_pass_activate"
        );
    }

    public void Clicked()
    {
        if (Player.SeasonPass.HasPremierPass)
            PopupManager.InfoPopup(Localization.Get("info_premier_pass_owned"));
        else
            PopupManager.GetPopup<PremierPassPromoPopup>().Open();
    }

    protected override Node Layout() =>
        Ui.Button(
                ButtonColor.Yellow,
                onClick ?? Clicked,
                Ui.Stack(
                    Ui.Icon("Star", 72).Named("Stars").As(out _stars),
                    Ui.Icon("Check", 72).Named("Check").As(out _check)
                ),
                Ui.Label(out _text, TextStyle.Heading.Sized(TextSize.Compact) with { Wraps = true }).Grow()
            )
            .Named(nameof(PremierPassTicket))
            .Expose(out _button)
            .With(new AccountWatcher(Setup, AccountEvent.PremierPass));
}
