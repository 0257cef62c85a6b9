namespace Brimhold.Clans;

/// <summary>
/// Another clan seen from outside: its crest, figures and members, and a footer that joins it, asks to join it or
/// withdraws the request. It closes by its own button, or once the player has joined.
/// </summary>
public sealed class ClanPreviewPopup : Popup
{
    private ClanCrest _crest = null!;
    private Label _name = null!;
    private Label _playstyle = null!;
    private Label _totalTrophies = null!;
    private Label _requiredTrophies = null!;
    private Label _memberCount = null!;
    private ButtonBuilder _join = null!;
    private KeyedList<ClanMember, int> _members = null!;
    private Clan _clan = new();
    private UserClanData? _watched;

    public void Open(Clan clan)
    {
        _clan = clan;
        _crest.Setup(ClanCrestOptions.Of(clan));
        _name.Text = clan.Name;
        _playstyle.Text = Localization.Get(PlaystyleKey(clan.Playstyle));
        _totalTrophies.Text = $"{clan.TotalTrophyCount}";
        _requiredTrophies.Text = Localization.Get("clans_preview_required_trophies", ("number", clan.TrophiesRequired));
        _memberCount.Text = $"{clan.MemberCount}/{Clan.MAX_MEMBERS}";
        _members.Show(clan.Members);
        Watch(Player.ClanData);
        SetupJoin();
        OpenAsDialog();
    }

    public override void Close()
    {
        Watch(null);
        base.Close();
    }

    /// <summary>The text that names a playstyle; anything but Active reads as casual.</summary>
    public static string PlaystyleKey(ClanPlaystyle playstyle) =>
        playstyle == ClanPlaystyle.Active ? "clans_playstyle_active_title" : "clans_playstyle_casual_title";

    protected override Node Layout() =>
        Ui.Dialog(
            "clans_preview_title",
            onClose: Close,
            Ui.Row(
                Theme.Gap,
                Ui.Child(out _crest).Size(220),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.PlayerText(out _name, TextStyle.Strong.Sized(TextSize.Big).Left).Named("Name"),
                        Ui.Label(out _playstyle, TextStyle.Body.Left).Named("Playstyle"),
                        Ui.Row(
                            Theme.SmallGap,
                            Ui.Icon("Trophy", 56),
                            Ui.Label(out _totalTrophies, TextStyle.Strong.Left).Named("TotalTrophies").Grow()
                        ),
                        Ui.Label(out _requiredTrophies, TextStyle.Note.Left).Named("RequiredTrophies")
                    )
                    .Grow()
            ),
            Ui.Scroll(
                    Ui.List(
                        out _members,
                        member => member.Id,
                        member => new ClanMemberRow(member),
                        Update,
                        Theme.SmallGap
                    )
                )
                .Named("Members")
                .Height(900),
            Ui.Row(
                Theme.Gap,
                Ui.Row(Theme.SmallGap, Ui.Icon("Friends", 64), Ui.Label(out _memberCount, TextStyle.Strong.Left))
                    .Named("MemberCount")
                    .Grow(),
                Ui.Button("general_join", ButtonColor.Green, () => JoinClicked().Forget())
                    .Named("Join")
                    .Expose(out _join)
            )
        );

    private static void Update(ClanMemberRow row, ClanMember member) => row.Setup(member);

    // A reload brings a new clan state, so the footer follows whichever one the account holds.
    private void Watch(UserClanData? clanData)
    {
        _watched?.PendingRequestChanged -= SetupJoin;
        _watched = clanData;
        _watched?.PendingRequestChanged += SetupJoin;
    }

    private bool HasRequested => Player.ClanData.PendingRequest?.ClanId == _clan.Id;

    private void SetupJoin()
    {
        var (color, key) =
            HasRequested ? (ButtonColor.Red, "clans_preview_cancel_request")
            : _clan.Type == ClanType.Private ? (ButtonColor.Orange, "clans_preview_request_to_join")
            : (ButtonColor.Green, "general_join");
        _join.SetBackgroundColor(color);
        _join.SetText(Localization.Get(key));
    }

    private async Task JoinClicked()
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
                    Close();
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
}
