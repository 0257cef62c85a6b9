namespace Brimhold.Clans;

/// <summary>
/// The foot of a clan's preview: its member count, and the button that joins a public clan, asks to join a private
/// one or withdraws the player's request to join it. In the clans tab it takes the main menu's footer's place, with a
/// button back to the list; in a popup it leaves that footer alone. A member of a clan, who may look at one from a
/// player's profile, is offered no join: he would have to leave his own first.
/// </summary>
public sealed class ClansPreviewFooter(bool isPopup, Action? joined = null) : View
{
    private Label _memberCountText = null!;
    private ButtonBuilder _joinBB = null!;
    private Clan _clan = new();

    private static ClanRequest? PendingRequest => Player.ClanData.PendingRequest;

    private bool HasRequested => PendingRequest?.ClanId == _clan.Id;

    public void Setup(Clan clan)
    {
        _clan = clan;
        Setup();
    }

    public void Setup()
    {
        _memberCountText.Text = ClanSearchRow.MemberCountOf(_clan);
        var (color, key) =
            HasRequested ? (ButtonColor.Red, "clans_preview_cancel_request")
            : _clan.Type == ClanType.Private ? (ButtonColor.Orange, "clans_preview_request_to_join")
            : (ButtonColor.Green, "general_join");
        _joinBB.SetBackgroundColor(color);
        _joinBB.SetText(Localization.Get(key));
        _joinBB.Node.Active = !Player.ClanData.IsInClan;
    }

    public void CloseClicked() => MainMenuAssets.MainMenuManager?.ClansTab.ClosePreview();

    public async Task JoinClicked()
    {
        PopupManager.Loading(true);
        try
        {
            if (HasRequested)
            {
                await API.Clans.CancelRequest();
                Player.ClanData.PendingRequest = null;
            }
            else
            {
                var answer = await API.Clans.JoinClan(_clan.Id);
                if (answer.ClanMember is not null)
                {
                    Player.ClanData.JoinClan(answer);
                    joined?.Invoke();
                }
                else if (answer.ClanRequest is not null)
                    Player.ClanData.PendingRequest = answer.ClanRequest;
            }
        }
        catch (RequestException failure)
        {
            PopupManager.OopsPopup(failure);
        }
        PopupManager.Loading(false);
    }

    protected override Node Layout() =>
        Ui.Row(
                Theme.Gap,
                isPopup ? Ui.Stack() : Ui.IconButton("Back", ButtonColor.Red, CloseClicked).Named("Close"),
                Ui.Stack(Ui.Counter("Friends", out _memberCountText).Named("MemberCount").Width(260)).Grow(),
                Ui.Button("general_join", ButtonColor.Green, () => JoinClicked().Forget())
                    .Named("Join")
                    .Expose(out _joinBB)
                    .Width(460)
            )
            .With(
                new AccountWatcher(
                    Setup,
                    AccountEvent.ClanPendingRequest,
                    AccountEvent.ClanJoined,
                    AccountEvent.ClanLeft
                )
            );

    protected override void OnEnabled() => SetMenuFooterShown(false);

    protected override void OnDisabled() => SetMenuFooterShown(true);

    private void SetMenuFooterShown(bool shown)
    {
        if (!isPopup && MainMenuAssets.MainMenuManager is { } menu)
            menu.Footer.Active = shown;
    }
}
