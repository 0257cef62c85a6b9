namespace Brimhold.Clans;

/// <summary>
/// The whole screen that greets a new member with his clan's crest and name. A tap closes it once its hint shows, a
/// second after it opened, so that a tap meant for what came before does not skip it.
/// </summary>
public sealed class ClanWelcomeScreen : FullscreenPopup
{
    private const float HintDelay = 1;

    private Label _name = null!;
    private ClanCrest _crest = null!;
    private Node _tapToContinue = null!;
    private float _timeElapsed;

    /// <summary>Greets the player each time he joins a clan while the menu that holds this is shown.</summary>
    public static AccountWatcher OnEveryJoin() =>
        new(() => PopupManager.GetPopup<ClanWelcomeScreen>().Open(), AccountEvent.ClanJoined)
        {
            RedrawsWhenShown = false,
        };

    public void Open()
    {
        if (Player.ClanData.Clan is not { } clan)
            return;
        _timeElapsed = 0;
        _tapToContinue.Active = false;
        _name.Text = clan.Name;
        _crest.Setup(ClanCrestOptions.Of(clan));
        Open(hasOverlay: false, closeOnOverlayClick: false);
    }

    protected override Node Layout() =>
        Ui.Panel(
                Theme.Dim,
                Ui.Column(
                        Theme.Gap,
                        Ui.Label("clans_welcome_title", TextStyle.Title).Named("Title"),
                        Ui.Stack(Ui.Child(out Rays _).Scaled(0.9f), Ui.Child(out _crest).Size(520)).Size(760),
                        Ui.PlayerText(out _name, TextStyle.Display).Named("Name")
                    )
                    .Width(1000)
                    .At(Anchor.Center, 0, -60),
                Ui.TapToContinue(out _tapToContinue, lift: 220)
            )
            .Fill()
            .Shield();

    protected override void OnFrame()
    {
        _timeElapsed += Time.Delta;
        if (_timeElapsed < HintDelay)
            return;
        _tapToContinue.Active = true;
        if (Input.PointerWentUp)
            Close();
    }
}
