/*
 * Describes each picture as a list of click paths played from the veteran's menu. The clicks run
 * in the order given, so a path has to be reachable once those before it have been clicked: an
 * article of a section needs that section's button first.
 */
namespace Brimhold.Lab;

/// <summary>The help library at each of its sections, an article, a boss and a card opened from it.</summary>
internal static class HelpScreens
{
    /// <summary>
    /// Each name is used twice, in lower case for the screen and with "Button" added for the click:
    /// "MainMenu" gives help/section-mainmenu and clicks MainMenuButton.
    /// </summary>
    private static readonly string[] Sections =
    [
        "Gameplay",
        "Heroes",
        "Abilities",
        "MainMenu",
        "Monsters",
        "Bosses",
        "Clans",
    ];

    public static IEnumerable<Screen> All =>
        [
            Clicking("library", "Header/Menu", "Help"),
            Clicking("from-feedback", "Header/Menu", "Feedback", "other_menu_hall_of_wisdom"),
            .. Sections.Select(section =>
                Clicking($"section-{section.ToLowerInvariant()}", "Header/Menu", "Help", $"{section}Button")
            ),
            Clicking("article", "Header/Menu", "Help", "HallOfWisdomPopup/PVP"),
            Clicking("article-short", "Header/Menu", "Help", "HallOfWisdomPopup/Energy"),
            Clicking("article-clan-roles", "Header/Menu", "Help", "ClansButton", "HallOfWisdomPopup/ClanRoles"),
            Clicking("boss", "Header/Menu", "Help", "BossesButton", "HallOfWisdomPopup/Sleeper"),
            Clicking("card", "Header/Menu", "Help", "HeroesButton", "HallOfWisdomPopup/HeroesCards/BasicCard"),
        ];

    private static Screen Clicking(string name, params string[] paths) =>
        Screen.FromMenu($"help/{name}", game => Array.ForEach(paths, game.Click), Accounts.Veteran);
}
