namespace Brimhold.Clans;

/// <summary>
/// The player's own clan: its crest, name and figures, which follow its settings and who joins or leaves, and the
/// members, online first, then by when they were last active. A member's row leads to the member menu; the button at the top to the clan menu. What the clan's members
/// do reaches it through the clans channel, also while it is not shown.
/// </summary>
public sealed partial class ClanTabHome : View
{
    private ClanCrest _crest = null!;
    private Label _name = null!;
    private Label _honorCount = null!;
    private Label _memberCount = null!;
    private Label _totalTrophies = null!;
    private Label _playstyleText = null!;
    private Image _playstyleIcon = null!;
    private KeyedList<ClanMember, int> _rows = null!;
    private Badge _menuBadge = null!;

    public Node MenuButtonRect { get; private set; } = null!;

    public ClanMemberRowMenu ClanMemberRowMenu { get; private set; } = null!;

    public IReadOnlyList<Node> MemberRows => _rows.Rows;

    private static ClanTabHome? Shown => MainMenuAssets.MainMenuManager?.ClansTab.ContentActive.HomeTab;

    public void SetupInfo()
    {
        if (Player.ClanData.Clan is not { } clan)
            return;
        _crest.Setup(ClanCrestOptions.Of(clan));
        _name.Text = clan.Name;
        _totalTrophies.Text = $"{clan.TotalTrophyCount}";
        _honorCount.Text = "0";
        _memberCount.Text = $"{clan.MemberCount}/{Clan.MAX_MEMBERS}";
        _playstyleText.Text = Localization.Get(ClanPlaystyleTag.KeyOf(clan.Playstyle));
        _playstyleIcon.Sprite = Sprite.Named(ClanPlaystyleTag.IconOf(clan.Playstyle));
    }

    /// <summary>
    /// Online first, then the most recently active; members that stand equal keep the clan's order. The player, who
    /// is shown online, counts as online.
    /// </summary>
    public void SetupMembers()
    {
        var (members, me) = (Player.ClanData.Clan?.Members ?? [], Player.Data.UserId);
        _rows.Show(
            members
                .OrderByDescending(member => member.IsOnline || member.UserId == me)
                .ThenByDescending(member => member.BasicInfo.LastActivity)
        );
    }

    public void SetupBadge()
    {
        var wantsAnswer = Player.ClanData is { ClanMember.IsMonarchOrCommander: true, Clan.Requests.Count: > 0 };
        if (wantsAnswer)
            _menuBadge.Setup(BadgeColor.Yellow, "!");
        else
            _menuBadge.Hide();
    }

    public void OpenMenu() => PopupManager.GetPopup<ClanMenuPopup>().Open(MenuButtonRect);

    /// <summary>
    /// A member was kicked: he leaves the list without its event, so the order stays until the next full redraw, but
    /// his row goes at once, with the menu if it was his, and the count and the trophies with it. The player himself
    /// leaves the clan.
    /// </summary>
    public static void RemoveMember(int userId)
    {
        var clanData = Player.ClanData;
        clanData.Clan?.Members.RemoveAll(member => member.UserId == userId);
        if (Shown is { } home)
        {
            // The list lets his row go rather than keep it hidden, so that one who joins again gets a fresh row.
            home._rows.Show(home._rows.Items.Where(member => member.UserId != userId));
            if (home.ClanMemberRowMenu.ViewingClanMember?.UserId == userId)
                home.ClanMemberRowMenu.Hide();
            home.SetupInfo();
        }
        if (userId == Player.Data.UserId)
            clanData.LeaveClan();
    }

    /// <summary>
    /// The member menu closes with the view, as a tap elsewhere would close it, so that a membership that ends while it
    /// is open leaves it to no later list.
    /// </summary>
    protected override void OnDisabled() => ClanMemberRowMenu.Hide();

    /// <summary>A member was promoted or demoted; his row shows it at once.</summary>
    public static void UpdateMemberRole(ClanMember changed)
    {
        var clanData = Player.ClanData;
        if (clanData.Clan?.Members.Find(member => member.UserId == changed.UserId) is { } member)
        {
            member.Role = member.BasicInfo.Role = changed.Role;
            Shown?._rows.RowOf(member.UserId)?.Get<ClanMemberRow>().Setup(member, preview: false);
        }
        if (changed.UserId == Player.Data.UserId && clanData.ClanMember is { } own)
        {
            own.Role = own.BasicInfo.Role = changed.Role;
            Shown?.SetupBadge();
        }
    }
}
