namespace Brimhold.Clans;

/// <summary>
/// One member of a clan. Seen from outside, a tap opens his profile. In the player's own clan it shows whether he is
/// online, busy or away and when he was last seen, and a tap opens the member menu beside it; the player's own row
/// takes no taps.
/// </summary>
public sealed partial class ClanMemberRow(ClanMember member, bool isPreview = true) : View
{
    private Avatar _avatar = null!;
    private Label _username = null!;
    private Label _role = null!;
    private Label _trophyCount = null!;
    private Label _honorCount = null!;
    private Label _lastSeen = null!;
    private Node _onlineGO = null!;
    private Node _busyGO = null!;
    private Node _offlineGO = null!;
    private Button _button = null!;
    private AccountWatcher _presence = null!;
    private float _timeElapsed;

    public ClanMember ClanMember { get; private set; } = member;

    public bool IsPreview => isPreview;

    private bool IsMe => ClanMember.UserId == Player.Held?.UserId;

    public void Setup(ClanMember shown) => Setup(shown, isPreview);

    public void Setup(ClanMember shown, bool preview)
    {
        (ClanMember, isPreview) = (shown, preview);
        var info = shown.BasicInfo;
        _avatar.Setup(info.Avatar, info.AvatarFrame, shown.UserId);
        _username.Text = info.Username;
        // The role reads as the rank's own name, in every language.
        if (shown.Role != ClanRole.None)
            _role.Text = shown.Role.ToString();
        _trophyCount.Text = $"{info.TrophyCount}";
        _honorCount.Text = "0";
        _button.ClickDisabled = !preview && IsMe;
        SetupStatus();
        _presence.FollowAgain();
    }

    public void SetupStatus()
    {
        var (online, available) = (ClanMember.IsOnline, ClanMember.IsAvailable);
        _onlineGO.Active = !isPreview && (IsMe || (online && available));
        _busyGO.Active = !isPreview && !IsMe && online && !available;
        _offlineGO.Active = !isPreview && !IsMe && !online;
        _lastSeen.Node.Active = !isPreview;
        UpdateTimeAgo();
    }

    public void UpdateTimeAgo()
    {
        _timeElapsed = 0;
        _lastSeen.Text = Format.TimeAgo(ClanMember.BasicInfo.LastActivity);
    }

    public void Clicked()
    {
        if (isPreview)
            PopupManager.GetPopup<PlayerProfilePopup>().Open(ClanMember.UserId);
        else
            Node.FindAbove<ClanTabHome>()?.ClanMemberRowMenu.Show(this);
    }

    protected override void OnCreated() => Setup(ClanMember, isPreview);

    protected override void OnFixedStep()
    {
        _timeElapsed += Time.FixedDelta;
        if (_timeElapsed >= 1 && _lastSeen.Node.Active)
            UpdateTimeAgo();
    }
}
