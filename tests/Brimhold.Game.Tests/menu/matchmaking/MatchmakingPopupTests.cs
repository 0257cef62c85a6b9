/*
 * Checks the popup that searches for a match: cancelling it, waiting for a server and failing.
 * TestBackend.Configure sets how the backend treats a search and is called before the button that
 * starts one. Wire.Answer replaces the backend's reply where a failure is needed. The German
 * locale in two of the tests shows that the messages are translated.
 */
namespace Brimhold.Tests;

public sealed class MatchmakingPopupTests
{
    [Fact]
    public void A_search_can_be_cancelled_and_the_next_brings_another_tip()
    {
        using var game = TestGame.Start();
        // The long wait for a bot keeps the search open until the test cancels it.
        TestBackend.Configure(new { BotWaitSeconds = 600 });
        var tips = new List<string>();
        foreach (var mode in new[] { "PVP", "COOP", "PVP" })
        {
            game.Click($"BattleButtons/{mode}");
            tips.Add(game.TextOf("MatchmakingTip"));
            game.Click("MatchmakingPopup/general_cancel");
            game.WaitUntil(() => !game.IsShown("MatchmakingPopup"));
        }

        Assert.Equal(3, game.Wire.Count("DELETE"));
        // Neighbouring tips must differ, while the first and the third may be the same.
        Assert.True(tips[0] != tips[1] && tips[1] != tips[2]);
    }

    [Fact]
    public void A_wait_for_a_free_server_is_told_in_the_tips_place_in_the_players_language_until_a_server_is_free()
    {
        using var game = TestGame.Start(setup: new() { Locale = "de" });
        TestBackend.Configure(new { BotWaitSeconds = 0, MatchServers = 0 });

        game.Click("BattleButtons/PVP");
        game.WaitUntil(() => game.IsShown("MatchmakingTip"));
        Assert.Equal(
            "Alle Matchserver sind belegt. Du wirst zugeteilt, sobald einer frei ist.",
            game.TextOf("MatchmakingTip")
        );

        // MatchServers is left out this time, which ends the shortage, and the notice has to go
        // without another click.
        TestBackend.Configure(new { BotWaitSeconds = 0 });
        game.WaitUntil(() => !game.IsShown("MatchmakingTip"));
    }

    /// <summary>
    /// FullMessage is preferred to Message, and a 400 with plain text is shown as it is. An empty
    /// answer or a 500 gives the general message in the player's language, so a stack trace never
    /// reaches the player.
    /// </summary>
    [Theory]
    [InlineData(404, """{"Code":1,"Message":"Short","FullMessage":"The long story"}""", "The long story")]
    [InlineData(400, "Not a record", "Not a record")]
    [InlineData(400, "", "Es wurde kein Spiel gefunden. Bitte versuche es erneut.")]
    [InlineData(500, "Stack trace", "Es wurde kein Spiel gefunden. Bitte versuche es erneut.")]
    public void A_failed_search_closes_and_explains(int status, string answer, string message)
    {
        using var game = TestGame.Start(setup: new() { Locale = "de" });
        game.Log.Allow("icket");
        game.Wire.Answer("icket", status, answer);

        game.Click("BattleButtons/PVP");
        Assert.False(game.IsShown("MatchmakingTip"));
        game.WaitUntil(() => game.IsShown("InfoPopup"));

        Assert.Equal(message, game.Notice);
        Assert.False(game.IsShown("MatchmakingPopup"));
    }
}
