/*
 * Builds the node tree of the profile dialog and the trophy section inside it. Layout fills the
 * fields declared in the other half of the class through out parameters, so Open and
 * SetupProfileInfo depend on it having run. It leaves the figures column empty: Open fills that
 * and adds the result of TrophyRecords for players with enough trophies. Name, picture and switch
 * get their values from SetupProfileInfo, which is handed to the watcher of username and avatar
 * events.
 */
namespace Brimhold;

public sealed partial class ProfilePopup
{
    protected override Node Layout()
    {
        // Built ahead of the dialog because the out argument assigns _allowInvitations, which the
        // subscription below needs.
        var invitations = Ui.Entry(
            "popup_profile_allow_invitations",
            Ui.Switch(out _allowInvitations).Named("AllowInvitations")
        );
        _allowInvitations.Changed += AllowInvitationsToggled;
        // Only the column of figures sits inside the scroll view; the name, the buttons and the
        // invitation switch are its siblings and stay in place while the figures move.
        return Ui.Dialog(
                "other_menu_profile",
                onClose: Close,
                Ui.Row(
                    Theme.Gap,
                    Ui.Child(out _avatar).Size(220),
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.Row(
                                Theme.SmallGap,
                                Ui.PlayerText(out _name, TextStyle.Strong.Sized(TextSize.Big).Left)
                                    .Named("Name")
                                    .Grow(),
                                Ui.IconButton("Edit", ButtonColor.Green, EditUsername, 100)
                            ),
                            Ui.Row(
                                Theme.SmallGap,
                                Ui.SmallButton(
                                        "popup_profile_avatars",
                                        ButtonColor.Blue,
                                        () => PopupManager.GetPopup<AvatarsPopup>().OpenAvatars()
                                    )
                                    .Grow(),
                                Ui.SmallButton(
                                        "popup_profile_frames",
                                        ButtonColor.Blue,
                                        () => PopupManager.GetPopup<AvatarsPopup>().OpenFrames()
                                    )
                                    .Grow()
                            )
                        )
                        .Grow()
                ),
                invitations,
                Ui.Scroll(out _scroll, Ui.Column(Theme.Gap).As(out _figures)).Grow()
            )
            .With(new AccountWatcher(SetupProfileInfo, AccountEvent.Username, AccountEvent.Avatar));
    }

    /// <summary>
    /// Static, so all it shows comes from the argument or from game data; nothing updates the
    /// section later, and Open builds a new one instead.
    /// </summary>
    private static Node TrophyRecords(UserTrophies trophies)
    {
        // This one index picks both the picture and the name, and ClaimedMilestones reads the same
        // one, so the three describe the same stadium.
        var stop = trophies.CurrentStadium.StadiumIndex;
        var picture = Ui.Framed(out var image).Size(150, 176);
        image.Sprite = TrophyRoadAssets.GetStop(stop);
        return Ui.Column(
                Theme.SmallGap,
                StatSheet.Trophies(
                    trophies.CurrentCount,
                    trophies.SeasonHighest,
                    trophies.LastSeasonHighest,
                    trophies.AllTimeHighest
                ),
                Ui.Row(
                    Theme.Gap,
                    picture,
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.Text(
                                Localization.TrophyRoad.GetName(stop),
                                TextStyle.Strong.Sized(TextSize.Heading).Left
                            ),
                            Ui.Entry("popup_profile_milestones", Ui.Text(ClaimedMilestones(trophies), TextStyle.Strong))
                        )
                        .Grow()
                )
            )
            .Named("TrophyRecords");
    }
}
