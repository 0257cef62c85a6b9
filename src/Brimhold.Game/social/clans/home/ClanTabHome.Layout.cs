/*
 * Builds the clan home: a panel with crest, name, playstyle and figures above a scrolling list of
 * members. The out parameters fill the fields of the class, so its setup methods can write to them
 * only once Layout has run. The watchers at the end tie account events to those methods: a change
 * of members redraws both the panel and the list, an edited clan only the panel, and a join
 * request only the menu's badge.
 */
namespace Brimhold.Clans;

public sealed partial class ClanTabHome
{
    /// <summary>
    /// Rows are keyed by user id, the same key by which a role change finds its row. The member
    /// menu is held by the whole column and not by a row, so one menu serves the whole list. The
    /// menu button's node is kept because OpenMenu hands it to the clan menu, which takes its place
    /// from it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Theme.Gap,
                Ui.Row(
                        Theme.Gap,
                        Ui.Child(out _crest).Size(210),
                        Ui.Column(
                                Theme.SmallGap,
                                Ui.PlayerText(out _name, TextStyle.Heading.Sized(TextSize.Big).Left).Named("Name"),
                                Ui.Row(
                                    Theme.SmallGap,
                                    Ui.Image(out _playstyleIcon).Size(52),
                                    Ui.Label(out _playstyleText, TextStyle.Caption.Left).Named("Playstyle").Grow()
                                ),
                                Ui.Row(
                                    Theme.Gap,
                                    Figure("Trophy", out _totalTrophies).Named("TotalTrophies"),
                                    Figure("Star", out _honorCount).Named("Honor"),
                                    Figure("Friends", out _memberCount).Named("MemberCount")
                                )
                            )
                            .Grow(),
                        Ui.IconButton("Menu", ButtonColor.Blue, OpenMenu, 112)
                            .Named("Menu")
                            .Set(node => MenuButtonRect = node)
                            .Holding(Ui.Child(out _menuBadge))
                    )
                    .AlignChildren(Anchor.Top)
                    .On(Theme.Panel)
                    .Pad(Theme.Gap, Theme.Gap),
                Ui.Scroll(
                        Ui.List(
                            out _rows,
                            member => member.UserId,
                            member => new ClanMemberRow(member, isPreview: false),
                            (row, member) => row.Setup(member, preview: false),
                            Theme.SmallGap
                        )
                    )
                    .Named("Members")
                    .Grow()
            )
            .Pad(Theme.Gap, Theme.Gap)
            .Holding(new ClanMemberRowMenu().Node.Set(node => ClanMemberRowMenu = node.Get<ClanMemberRowMenu>()))
            .With(new AccountWatcher(SetupInfo, AccountEvent.ClanEdited, AccountEvent.ClanMembers))
            .With(new AccountWatcher(SetupMembers, AccountEvent.ClanMembers))
            .With(new AccountWatcher(SetupBadge, AccountEvent.ClanRequests));

    /// <summary>
    /// Only the icon is fixed here; the label is handed back for SetupInfo to write the amount.
    /// </summary>
    private static Node Figure(string icon, out Label amount) =>
        Ui.Row(8, Ui.Icon(icon, 48), Ui.Label(out amount, TextStyle.Heading.Sized(TextSize.Body).Left)).Fit();
}
