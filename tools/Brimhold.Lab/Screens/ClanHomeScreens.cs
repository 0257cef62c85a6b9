/*
 * Defines the screens of a player who belongs to the sample clan. Each entry first calls
 * ClanSamples.ShowHome, which joins the clan in the given role and opens the clans tab; later
 * steps then click a member row or menu, change the clan, or open a popup directly. ShowHome has
 * to come first, because it puts the clan into Player.ClanData and the rows on the screen.
 */
namespace Brimhold.Lab;

/// <summary>The clan's home with its member menu, the clan menu, the join requests and the invitation.</summary>
internal static class ClanHomeScreens
{
    public static IEnumerable<Screen> All =>
        [
            Screen.FromMenu("clans/home", game => ClanSamples.ShowHome(game, ClanRole.Monarch)),
            Screen.FromMenu(
                "clans/home-after-kick",
                game =>
                {
                    ClanSamples.ShowHome(game, ClanRole.Monarch);
                    // Calls the tab's own removal with the member's user id after the home is
                    // shown, so the list changes while it is visible and no kick is clicked
                    // through the menu.
                    ClanTabHome.RemoveMember(SampleClan.Named("Brannoch").UserId);
                }
            ),
            Screen.FromMenu(
                "clans/home-member-menu",
                game =>
                {
                    ClanSamples.ShowHome(game, ClanRole.Monarch);
                    // Rows share one type, so the row is chosen by its member's rank and not by a
                    // path. First throws if the clan has no commander.
                    game.Click(game.FindAll<ClanMemberRow>().First(row => row.ClanMember.IsCommander).Node);
                }
            ),
            Screen.FromMenu(
                "clans/home-knight-menu",
                game =>
                {
                    ClanSamples.ShowHome(game, ClanRole.Knight);
                    // The player is a Knight here, so the monarch's row belongs to someone else
                    // and shows the menu as seen from a lower rank.
                    game.Click(game.FindAll<ClanMemberRow>().First(row => row.ClanMember.IsMonarch).Node);
                }
            ),
            Screen.FromMenu(
                "clans/promote",
                game =>
                {
                    ClanSamples.ShowHome(game, ClanRole.Monarch);
                    game.Click(game.FindAll<ClanMemberRow>().First(row => row.ClanMember.IsCommander).Node);
                    // This entry lives in the row's menu, so the row must be clicked before it can
                    // be found.
                    game.Click("ClanMemberRowMenu/clans_member_promote");
                }
            ),
            Screen.FromMenu(
                "clans/menu-monarch",
                game =>
                {
                    ClanSamples.ShowHome(game, ClanRole.Monarch);
                    game.Click("ClanTabHome/Menu");
                }
            ),
            Screen.FromMenu(
                "clans/menu-knight",
                game =>
                {
                    ClanSamples.ShowHome(game, ClanRole.Knight);
                    game.Click("ClanTabHome/Menu");
                }
            ),
            Screen.FromMenu(
                "clans/requests",
                game =>
                {
                    ClanSamples.ShowHome(game, ClanRole.Monarch);
                    PopupManager.GetPopup<ClanRequestsPopup>().Open();
                }
            ),
            Screen.FromMenu(
                "clans/requests-none",
                game =>
                {
                    ClanSamples.ShowHome(game, ClanRole.Commander);
                    // Cleared after ShowHome, since the clan exists from then on, and before Open,
                    // so that the popup finds an empty list.
                    Player.ClanData.Clan!.Requests.Clear();
                    PopupManager.GetPopup<ClanRequestsPopup>().Open();
                }
            ),
            Screen.FromMenu(
                "clans/invite",
                game =>
                {
                    ClanSamples.ShowHome(game, ClanRole.Noble);
                    PopupManager.GetPopup<ClanInvitePopup>().Open();
                }
            ),
        ];
}
