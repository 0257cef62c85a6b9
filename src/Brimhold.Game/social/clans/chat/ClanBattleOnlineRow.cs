namespace Brimhold.Clans;

/// <summary>
/// A clanmate who is online, with the button that challenges him in the popup's mode. The row goes when he goes
/// offline, and stays away while the popup is open; it is disabled while he is busy.
/// </summary>
public sealed class ClanBattleOnlineRow(ClanMember member) : View
{
    private Avatar _avatar = null!;
    private Label _playerName = null!;
    private Label _trophyCount = null!;
    private ButtonBuilder _battleButton = null!;
    private Image _battleButtonIcon = null!;
    private AccountWatcher _presence = null!;
    private GameMode _gameMode = GameMode.PVP;

    public ClanMember ClanMember { get; private set; } = member;

    public void Setup(ClanMember shown, GameMode mode)
    {
        ClanMember = shown;
        Node.Active = true;
        _presence.FollowAgain();
        _avatar.Setup(shown.BasicInfo.Avatar, shown.BasicInfo.AvatarFrame);
        _playerName.Text = shown.BasicInfo.Username;
        _trophyCount.Text = $"{shown.BasicInfo.TrophyCount}";
        CheckAvailability();
        SetGameMode(mode);
    }

    /// <summary>A hidden row follows nothing, so it does not come back by itself.</summary>
    public void CheckAvailability()
    {
        Node.Active = ClanMember.IsOnline;
        _battleButton.Button.Disabled = !ClanMember.IsAvailable;
    }

    public void SetGameMode(GameMode mode)
    {
        _gameMode = mode;
        _battleButton.SetBackgroundColor(mode == GameMode.COOP ? ButtonColor.Green : ButtonColor.Yellow);
        _battleButtonIcon.Sprite = Sprite.Named(mode == GameMode.COOP ? "icons/Friends" : "icons/Swords");
    }

    /// <summary>The popup stays open; the challenge goes on as any other.</summary>
    public void RequestMatchClicked() => ClanChallenge.Send(ClanMember.UserId, _gameMode);

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                PlayerLine.Of(out _avatar, out _playerName, out _trophyCount).Grow(),
                Ui.Button(ButtonColor.Yellow, RequestMatchClicked, Ui.Image(out _battleButtonIcon).Size(72))
                    .Size(140, 116)
                    .Named("Battle")
                    .Expose(out _battleButton)
            )
            .On(Theme.Row)
            .Pad(16, 12)
            .Height(136)
            .With(
                _presence = new(CheckAvailability, AccountEvent.ClanMemberPresence(() => ClanMember))
                {
                    RedrawsWhenShown = false,
                }
            );

    protected override void OnCreated() => Setup(ClanMember, _gameMode);
}
