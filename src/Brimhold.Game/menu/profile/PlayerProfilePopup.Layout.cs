/*
 * Lays out the profile dialog as two alternatives, a spinner and the content, of which the loading
 * code keeps one active at a time. The header, the clan row and the two action buttons are fixed
 * nodes whose texts and visibility change with each profile. The column of figures starts empty
 * and is filled anew whenever a profile arrives.
 */
namespace Brimhold;

public sealed partial class PlayerProfilePopup
{
    /// <summary>
    /// The clan row and the button row are captured as whole nodes, so a player without a clan, or
    /// one who takes no invitations, loses the entire row. The buttons are exposed one by one as
    /// well, because each is disabled on its own. The whole clan row is clickable, icon included.
    /// </summary>
    protected override Node Layout() =>
        Ui.Dialog(
            "other_menu_profile",
            onClose: Close,
            Ui.Stack(Ui.Spinner(140)).Height(500).As(out _loading),
            Ui.Column(
                    Theme.Gap,
                    Ui.Row(
                        Theme.Gap,
                        Ui.Child(out _avatar).Size(220),
                        Ui.Column(
                                Theme.SmallGap,
                                Ui.PlayerText(out _name, TextStyle.Strong.Sized(TextSize.Big).Left).Named("Name"),
                                Ui.Row(
                                    Theme.SmallGap,
                                    Ui.Icon("Crit", 56),
                                    Ui.Label(out _criticalDamage, TextStyle.Strong.Left).Grow()
                                ),
                                Ui.Row(
                                        Theme.SmallGap,
                                        Ui.Icon("Clan", 56),
                                        Ui.PlayerText(out _clanName, TextStyle.Strong.Left).Grow()
                                    )
                                    .As(out _clanRow)
                                    .OnClick(OpenClan)
                            )
                            .Grow()
                    ),
                    Ui.Row(
                            Theme.Gap,
                            Ui.SmallButton("popup_profile_add_friend", ButtonColor.Green, AddFriend)
                                .Expose(out _addFriend)
                                .Grow(),
                            Ui.SmallButton(
                                    "popup_profile_invite_to_clan",
                                    ButtonColor.Blue,
                                    () => InviteToClan().Forget()
                                )
                                .Expose(out _inviteToClan)
                                .Grow()
                        )
                        .As(out _buttons),
                    Ui.Scroll(out _scroll, Ui.Column(Theme.Gap).As(out _figures)).Grow()
                )
                .As(out _content)
                .Grow()
        );
}
