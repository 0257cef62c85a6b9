/*
 * Lays out the row and captures the controls that Setup and SetupStatus fill. The presence dots
 * and the last-seen text start hidden, since they depend on whether the row is a preview. The row
 * as a whole carries the button, and the watcher attached to it calls SetupStatus.
 */
namespace Brimhold.Clans;

public sealed partial class ClanMemberRow
{
    /// <summary>
    /// SetupStatus shows exactly one of the three dots in the player's own clan and none in a
    /// preview. A clanmate who is online but not available gets the busy dot; the player's own row
    /// gets the online dot whatever its flags say.
    /// </summary>
    private static readonly Color OnlineColor = Color.Rgb(0x3FBF4F);
    private static readonly Color BusyColor = Color.Rgb(0xF2A23A);
    private static readonly Color OfflineColor = Color.Rgb(0x8C89A8);

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                Ui.Child(out _avatar)
                    .Size(112)
                    .Holding(
                        Marker(OnlineColor).Named("Online").As(out _onlineGO),
                        Marker(BusyColor).Named("Busy").As(out _busyGO),
                        Marker(OfflineColor).Named("Offline").As(out _offlineGO)
                    ),
                Ui.Column(
                        4,
                        Ui.PlayerText(out _username, TextStyle.Strong.Sized(TextSize.Body).Left).Named("Name"),
                        Ui.Row(
                                Theme.SmallGap,
                                Ui.Label(out _role, TextStyle.Note.Left).Named("Role"),
                                Ui.Label(out _lastSeen, TextStyle.Note.Left.Colored(Theme.Slate))
                                    .Named("LastSeen")
                                    .Grow()
                                    .Hidden()
                            )
                            .AlignChildren(Anchor.Left)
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
            .With(_button = new Button { OnClick = Clicked })
            .With(
                _presence = new(SetupStatus, AccountEvent.ClanMemberPresence(() => isPreview ? null : ClanMember))
                {
                    // Setup draws the status itself before it calls FollowAgain. The delegate
                    // above reads isPreview and ClanMember when it is called, so it sees the
                    // member from the latest Setup, and null for a preview.
                    RedrawsWhenShown = false,
                }
            );

    /// <summary>A dot on the avatar's corner, in the colour of the member's presence.</summary>
    private static Node Marker(Color color) =>
        Ui.Panel(Theme.Outlined(color, 999) with { OutlineWidth = 5 })
            .Size(36)
            .CenteredAt(Anchor.BottomRight, -8, 8)
            .Hidden();
}
