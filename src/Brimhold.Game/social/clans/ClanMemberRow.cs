/*
 * Shows one clan member as a row and keeps that member for the tap. The constructor only stores
 * the member; Layout then creates the avatar and labels, and OnCreated fills them through Setup.
 * Calling Setup again turns the same row over to another member without building new nodes.
 */
namespace Brimhold.Clans;

/// <summary>One member of a clan that the player looks at from outside: a tap opens the member's profile.</summary>
public sealed class ClanMemberRow(ClanMember member) : View
{
    private Avatar _avatar = null!;
    private Label _username = null!;
    private Label _role = null!;
    private Label _trophyCount = null!;
    private Label _honorCount = null!;

    public ClanMember ClanMember { get; private set; } = member;

    public void Setup(ClanMember shown)
    {
        // Stored as well as drawn, because Clicked takes the user id from here and must open the
        // member whom the row now shows.
        ClanMember = shown;
        var info = shown.BasicInfo;
        _avatar.Setup(info.Avatar, info.AvatarFrame, shown.UserId);
        _username.Text = info.Username;
        // The role reads as the rank's own name, in every language.
        if (shown.Role != ClanRole.None)
            _role.Text = shown.Role.ToString();
        _trophyCount.Text = $"{info.TrophyCount}";
        // A fixed text that reads nothing from the member, the same figure that
        // ClanSearchRow.HonorCount gives for clans.
        _honorCount.Text = "0";
    }

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                Ui.Child(out _avatar).Size(112),
                Ui.Column(
                        4,
                        Ui.PlayerText(out _username, TextStyle.Strong.Sized(TextSize.Body).Left).Named("Name"),
                        Ui.Label(out _role, TextStyle.Note.Left).Named("Role")
                    )
                    .Grow(),
                Ui.Row(8, Ui.Icon("Star", 44), Ui.Label(out _honorCount, TextStyle.Strong.Sized(TextSize.Small).Left))
                    .Named("Honor"),
                Ui.Row(
                        8,
                        Ui.Icon("Trophy", 44),
                        Ui.Label(out _trophyCount, TextStyle.Strong.Sized(TextSize.Small).Left)
                    )
                    .Named("Trophies")
                    .Width(190)
            )
            .On(Theme.Row)
            .Pad(16, 12)
            .Height(136)
            .OnClick(Clicked);

    /// <summary>
    /// The first fill has to wait until here, since the labels that Setup writes to are null until
    /// Layout has run.
    /// </summary>
    protected override void OnCreated() => Setup(ClanMember);

    /// <summary>
    /// Reads the property at the moment of the tap, so the handler that Layout registered once
    /// stays right after a later Setup.
    /// </summary>
    private void Clicked() => PopupManager.GetPopup<PlayerProfilePopup>().Open(ClanMember.UserId);
}
