/*
 * Defines the menu screens seen by a player who has not joined a clan, plus the form that edits a
 * clan he has founded. Each entry pairs a screen name with steps that drive a TestGame to the
 * state to be shown. Most steps begin with Find, which stores invitations, scripts the reply of
 * clans/available and then opens the clans tab; further typing and clicks go on from there. That
 * order matters, because the data has to be in place before the tab asks for it. The failed search
 * scripts its own reply, and the edit form starts from ClanScreens.Found, as it needs a clan to
 * edit.
 */
namespace Brimhold.Lab;

/// <summary>
/// The clans tab of a player without a clan in each of its states, a clan previewed there, the invitations, and founding
/// a clan with its crest designer and language picker.
/// </summary>
internal static class ClanFindScreens
{
    /// <summary>
    /// Reading the property builds a fresh list, but the steps are lambdas, so Listed and the wire
    /// answers are made when a screen runs and not when the list is read.
    /// </summary>
    public static IEnumerable<Screen> All =>
        [
            Screen.FromMenu("clans/find", game => Find(game, Listed)),
            Screen.FromMenu("clans/find-no-results", game => Find(game, [])),
            Screen.FromMenu(
                "clans/find-blank-search",
                game =>
                {
                    // The tab has to be open first, since the search box and its button are looked
                    // up under ClansContentInactive.
                    Find(game, Listed);
                    // Three spaces give a text that is not empty yet holds nothing to search for,
                    // a different input from a box left untouched.
                    game.Type("ClansContentInactive/Search", "   ");
                    game.Click("ClansContentInactive/SearchButton");
                }
            ),
            Screen.FromMenu(
                "clans/find-failed",
                game =>
                {
                    // Find is not used here because it would script a 200 for the same route. The
                    // log allowance and the 500 both come before the click that opens the tab and
                    // sends the request.
                    game.Log.Allow("clans/available");
                    game.Wire.Answer("clans/available", 500, "The clans are resting.");
                    game.Click("Tabs/ClansTab");
                }
            ),
            Screen.FromMenu(
                "clans/find-preview",
                game =>
                {
                    // The list must hold clans, or there would be no ClanSearchRow to click.
                    Find(game, Listed);
                    game.Click("ClansContentInactive/Clans/ClanSearchRow");
                }
            ),
            Screen.FromMenu(
                "clans/invitations",
                game =>
                {
                    Find(game, Listed);
                    game.Click("ClansContentInactive/Invitations");
                }
            ),
            Screen.FromMenu(
                "clans/no-invitations",
                game =>
                {
                    // With invited false, Find leaves the player's invitations as they are and
                    // does not clear them, so the empty list depends on the account starting
                    // without any.
                    Find(game, Listed, invited: false);
                    game.Click("ClansContentInactive/Invitations");
                }
            ),
            Screen.FromMenu(
                "clans/create",
                game =>
                {
                    Find(game, Listed);
                    game.Click("ClansContentInactive/CreateClan");
                    // Fifteen characters with an underscore and a dot, so the field is shown with
                    // a long name and punctuation in it.
                    game.Type("CreateClanPopup/Name", "Lantern_of.Vale");
                }
            ),
            Screen.FromMenu(
                "clans/create-short-name",
                game =>
                {
                    Find(game, Listed);
                    game.Click("ClansContentInactive/CreateClan");
                    // Two characters make the short name. The trophies, type and playstyle are
                    // changed afterwards, so the form is shown with its other choices moved from
                    // where they started.
                    game.Type("CreateClanPopup/Name", "Lo");
                    game.Click("CreateClanPopup/MoreTrophies");
                    game.Click("CreateClanPopup/clans_type_private");
                    game.Click("CreateClanPopup/clans_playstyle_casual_title");
                }
            ),
            Screen.FromMenu(
                "clans/edit",
                game =>
                {
                    // Founding gives the player the clan that the form edits. It also opens the
                    // welcome, which is closed before the form opens so that the two popups do not
                    // overlap.
                    ClanScreens.Found(game);
                    PopupManager.GetPopup<ClanWelcomeScreen>().Close();
                    PopupManager.GetPopup<CreateClanPopup>().OpenForEditing();
                }
            ),
            Screen.FromMenu(
                "clans/crest-designer",
                game =>
                {
                    Find(game, Listed);
                    game.Click("ClansContentInactive/CreateClan");
                    // The designer is reached from the founding form, so the clicks go from tab to
                    // form to designer, and the background and insignia can be picked once the
                    // designer is open.
                    game.Click("CreateClanPopup/EditCrest");
                    game.Click("CreateClanCrestPopup/Backgrounds/Mint");
                    game.Click("CreateClanCrestPopup/Insignias/Eagle");
                }
            ),
            Screen.FromMenu(
                "clans/language",
                game =>
                {
                    Find(game, Listed);
                    game.Click("ClansContentInactive/CreateClan");
                    game.Click("CreateClanPopup/Language");
                }
            ),
        ];

    /// <summary>Clans of every playstyle, type and fill, the longest name among them.</summary>
    private static List<Clan> Listed =>
        [
            ClanScreens.Sample(1, "Lantern_of.Vale", members: 50),
            ClanScreens.Sample(
                2,
                "Hearthguard",
                ClanType.Private,
                ClanPlaystyle.Casual,
                ClanCrestBackgroundColor.Mint,
                ClanCrestInsignia.Eagle,
                12
            ),
            ClanScreens.Sample(
                3,
                "Wren",
                playstyle: ClanPlaystyle.Casual,
                color: ClanCrestBackgroundColor.DarkRed,
                insignia: ClanCrestInsignia.Tower,
                members: 3
            ),
            ClanScreens.Sample(
                4,
                "Ash-of-the-Moor",
                ClanType.Private,
                color: ClanCrestBackgroundColor.Violet,
                insignia: ClanCrestInsignia.Octopus,
                members: 31
            ),
            ClanScreens.Sample(
                5,
                "Quillon",
                color: ClanCrestBackgroundColor.Yellow,
                insignia: ClanCrestInsignia.Bear,
                members: 8
            ),
        ];

    /// <summary>The clans tab of a clanless player whom the backend offers those clans, with two invitations.</summary>
    private static void Find(TestGame game, List<Clan> clans, bool invited = true)
    {
        // Stored before the tab is clicked, so that the invitations are there when its content is
        // shown.
        if (invited)
            Player.ClanData.Invitations =
            [
                new ClanInvitation
                {
                    // Takes the second clan offered, which in Listed is Hearthguard with id 2. An
                    // empty list has no second element, so ElementAtOrDefault gives null and a
                    // sample with id 9 stands in, which keeps two invitations on the screen
                    // without results.
                    Id = 1,
                    Clan = clans.ElementAtOrDefault(1) ?? ClanScreens.Sample(9, "Hearthguard"),
                },
                new ClanInvitation
                {
                    Id = 2,
                    Clan = ClanScreens.Sample(8, "Brannoch", color: ClanCrestBackgroundColor.Green),
                },
            ];
        // Must come before the click below, which triggers the request. An empty list is still a
        // successful reply with status 200, which sets "no results" apart from the failed screen.
        game.Wire.Answer("clans/available", 200, Json.Serialize(clans));
        game.Click("Tabs/ClansTab");
    }
}
