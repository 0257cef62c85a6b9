/*
 * Checks the feedback form and the timing of the request for a rating. The feedback test submits
 * one form again and again through its local function Send, going from missing input through
 * failures to success. The rating tests open RateUsPopup, answer it and move the game's clock,
 * then read ShouldShowRateUs, which depends on the earlier answers and the time since.
 */
namespace Brimhold.Tests;

public sealed class SmallPopupTests
{
    [Fact]
    public void Feedback_needs_a_category_and_a_message_and_survives_a_refusal()
    {
        using var game = TestGame.Start();
        // Submits the form as it stands and returns the notice. The notice is read before
        // general_ok closes it, so that the next call waits for a new one.
        string Send()
        {
            game.Click("general_submit");
            game.WaitUntil(() => game.IsShown("InfoPopup"));
            var notice = game.Notice;
            game.Click("general_ok");
            return notice;
        }

        game.OpenOtherMenu("Feedback");
        Assert.Contains("category", Send());
        game.Click("Bug");
        game.Click("Suggestion");
        Assert.Single(game.FindAll<Toggle>(), toggle => toggle.IsOn);
        Assert.Contains("message", Send());

        // The message is typed once. The later attempts succeed without typing it again only if
        // the form keeps its contents after a refusal and a lost connection.
        game.Type("Message", "More unicorns");
        game.Log.Allow("feedback");
        game.Wire.Answer("account/feedback", 400, "Too many");
        Assert.Equal("Too many", Send());
        game.Wire.Mend();
        game.Wire.Cut("account/feedback");
        Assert.Contains("could not reach", Send());
        game.Wire.Mend();
        Assert.StartsWith("Thank you", Send());
        Assert.False(game.IsShown("FeedbackPopup"));
    }

    [Fact]
    public void A_rating_is_asked_for_ever_more_rarely_and_at_most_four_times()
    {
        using var game = TestGame.StartEmpty();
        Assert.True(RateUsPopup.ShouldShowRateUs);
        // Each "later" lengthens the pause: 2, 7, then 30 days. The clock stops a minute before
        // the limit and then a minute after it, so the limit is tested from both sides. After the
        // fourth request even 9999 days bring no other.
        foreach (var days in new[] { 2, 7, 30, 9999 })
        {
            PopupManager.GetPopup<RateUsPopup>().Open();
            game.Click("popup_rate_us_later");
            game.Clock.Advance(TimeSpan.FromDays(days) - TimeSpan.FromMinutes(1));
            Assert.False(RateUsPopup.ShouldShowRateUs);
            game.Clock.Advance(TimeSpan.FromMinutes(2));
            Assert.Equal(days <= 30, RateUsPopup.ShouldShowRateUs);
        }
    }

    [Fact]
    public void A_player_who_agreed_to_rate_is_never_asked_again()
    {
        using var game = TestGame.StartEmpty();
        PopupManager.GetPopup<RateUsPopup>().Open();
        game.Click("popup_rate_us_yes");
        // 400 days is well beyond the longest pause of 30 days, so it is the answer and not the
        // pause that keeps the question away.
        game.Clock.Advance(TimeSpan.FromDays(400));
        Assert.False(RateUsPopup.ShouldShowRateUs);
    }
}
