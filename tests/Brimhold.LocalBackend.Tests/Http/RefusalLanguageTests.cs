/*
 * Checks the language and number format of refusals, over HTTP and over live connections. A
 * request names its languages through In, a live connection once, as it connects. The expected
 * wording mostly comes from TestBackend.Text, looked up by key and language, so rewording a text
 * does not break these tests.
 */
namespace Brimhold.Tests;

public sealed class RefusalLanguageTests(TestBackend backend) : IClassFixture<TestBackend>
{
    /// <summary>
    /// The weight decides, not the place in the list: in "ru;q=0.5, es" the unweighted es counts as
    /// 1 and wins. A weight of 0 rules a language out, and English serves when none fits.
    /// </summary>
    [Theory]
    [InlineData("fr", "fr")]
    [InlineData("de-DE", "de")]
    [InlineData("pt-BR, pt;q=0.9", "pt")]
    [InlineData("ja, it;q=0.8, en;q=0.5", "it")]
    [InlineData("ru;q=0.5, es", "es")]
    [InlineData("ja", "en")]
    [InlineData("fr;q=0, de;q=0.1", "de")]
    [InlineData("", "en")]
    public void A_refusal_is_worded_in_the_first_language_that_the_request_accepts_and_the_game_speaks(
        string accepted,
        string language
    )
    {
        var player = backend.NewPlayer().In(accepted);

        Assert.Equal(
            TestBackend.Text("refusal_referral_no_rubies", language),
            player.Post("referrals/claimRubies").Refused()
        );
        var error = player.Get("matchmaking/ticket/Tetris").Error();
        Assert.Equal(TestBackend.Text("refusal_mode_unknown", language), error.Message);
        Assert.Equal(error.Message, error.FullMessage);
    }

    [Fact]
    public void A_refusals_parameters_fill_its_text_and_the_words_that_the_game_compares_stay_as_they_are()
    {
        var player = backend.NewPlayer().In("ru");
        // One character over the limit of 5000 that the refusal quotes.
        var tooLong = new UserFeedback { Category = "Bug", Message = new string('x', 5001) };
        Assert.Equal(
            "Сообщение должно быть не длиннее 5\u00A0000 знаков.",
            player.Post("account/feedback", tooLong).Refused()
        );
        // This refusal is one of the fixed words, so it stays the same though Russian was asked
        // for.
        Assert.Equal(RefusalWords.InvalidApiKey, backend.Anonymous.In("ru").Get("auth/token?apiKey=nobody").Refused());
    }

    [Theory]
    [InlineData("en", "5,000")]
    [InlineData("de", "5.000")]
    [InlineData("fr", "5\u00A0000")]
    public void A_refusals_numbers_are_grouped_as_its_language_groups_them(string language, string grouped)
    {
        var player = backend.NewPlayer().In(language);
        var tooLong = new UserFeedback { Category = "Bug", Message = new string('x', 5001) };

        Assert.Equal(
            TestBackend.Text("refusal_feedback_length", language).Replace("{number}", grouped),
            player.Post("account/feedback", tooLong).Refused()
        );
    }

    [Fact]
    public void A_live_refusal_is_worded_in_the_language_that_its_connection_named()
    {
        // Two languages are open on one backend at once, so a language kept for the whole backend
        // would fail one of the checks.
        using var french = new LivePlayer(backend);
        using var russian = new LivePlayer(backend);
        var friends = french.Connect(language: "fr");
        var clans = russian.Connect(LiveChannel.Clans, language: "ru");

        // The two players are new and never became friends, so the removal is refused.
        friends.Send(WebSocketCTSType.RemoveFriend, new WebSocketUserId { UserId = russian.UserId });
        Assert.Equal(
            TestBackend.Text("refusal_friend_not_friend", "fr"),
            friends.Expect<string>(WebSocketSTCType.Error)
        );
        clans.Send(WebSocketCTSType.LeaveClan);
        Assert.Equal(TestBackend.Text("refusal_clan_none", "ru"), clans.Expect<string>(WebSocketSTCType.Error));
    }
}
