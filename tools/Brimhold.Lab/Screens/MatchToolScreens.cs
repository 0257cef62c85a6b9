/*
 * Pictures the emote picker and the developer tools by clicking through a battle that InBattle has
 * prepared. The emote screens go through OpenPicker, which gives the player emotes before it opens
 * the popup; the developer screens play click paths, most of them from one shared list.
 */
using static Brimhold.Lab.MatchScreens;

namespace Brimhold.Lab;

/// <summary>The emotes and the developer tools of a match.</summary>
internal static class MatchToolScreens
{
    public static IEnumerable<Screen> All =>
        [
            InBattle("tools-emote-picker", OpenPicker),
            InBattle(
                "tools-emotes",
                match =>
                {
                    OpenPicker(match);
                    // The longest phrase in most languages.
                    match.Game.Click("SelectEmotePopup/GoodGame");
                    // The opponent's emote is raised directly on its zone, as no click of the
                    // player's could cause it, and comes after the player's own so that both show
                    // together.
                    match.Opponent.Emote(EmoteType.Animation, TextEmoteType.None, AnimatedEmoteType.Lycan_Howling);
                }
            ),
            InBattle(
                "tools-silenced",
                match =>
                {
                    OpenPicker(match);
                    match.Game.Click("SelectEmotePopup/Mute");
                }
            ),
            InBattle("tools-developer", match => Array.ForEach(DeveloperClicks, match.Game.Click)),
            InBattle(
                "tools-spawn-tiers",
                match => Array.ForEach([.. DeveloperClicks, "DevSpawnToolPopup/Merlin"], match.Game.Click)
            ),
            InBattle("tools-opponent-stats", match => Array.ForEach(["Wrench", "OpponentStats"], match.Game.Click)),
        ];

    /// <summary>
    /// The order matters, as each click opens the way to the next. The spawn-tiers screen adds
    /// Merlin as a fifth click, which needs the popup opened from square 12.
    /// </summary>
    private static readonly string[] DeveloperClicks =
    [
        "Wrench",
        "PlayerStats",
        "DevSpawnToolToggle",
        "Square12/DevSpawnToolButton",
    ];

    private static void OpenPicker(TestMatch match)
    {
        // Every known emote becomes the player's and the first eight make up the deck, or all of
        // them if there are fewer. Both are set before the click, so the popup opens with them.
        var ids = EmoteAssets.EmotesById.Keys;
        Player.Variables.EmoteDeck = [.. ids.Take(8)];
        Player.Emotes.AddRange(ids.Select(id => new UserEmote { EmoteId = id }));
        match.Game.Click("BottomOverlay/Emote");
    }
}
