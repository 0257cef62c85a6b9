/*
 * Plays the daily check-in calendar through its popup, from the first day's reward to a finished
 * season. A test opens the calendar, presses a day's tile, closes the reveal that follows and
 * waits for the calendar to come back before looking at the tiles again. Each tile holds named
 * parts such as Collect, Countdown and Complete, and the part that is shown tells the day's state.
 * Time is moved through the game's server clock, or the account is prepared with a count and a
 * last date before the start.
 */
namespace Brimhold.Tests;

public sealed class CheckInTests
{
    private static bool Shows(TestGame game, int day, string part) => game.IsShown($"SeasonRewards/Day{day}/{part}");

    [Fact]
    public void A_days_reward_is_collected_revealed_and_the_calendar_comes_back_counting_down_to_midnight()
    {
        using var game = TestGame.Start();
        // Read before collecting, because the reward is checked as a difference from it.
        var gold = Player.Shop.GoldCount;
        game.OpenOtherMenu("Calendar");
        Assert.True(Shows(game, 1, "Collect"));
        Assert.True(Shows(game, 2, "Day") && Shows(game, 21, "Day"));
        Assert.Equal("Day 20", game.TextOf("SeasonRewards/Day20/Day"));

        game.Click("SeasonRewards/Day1/Collect");

        Assert.False(PopupManager.GetPopup<SeasonRewardsPopup>().IsOpen);
        Assert.Equal(ServerClock.UtcNow.Date, Player.SeasonRewards.DateLastCollected);
        Assert.Equal(gold + GameData.Season.DailyRewards[1].Reward.Quantity, Player.Shop.GoldCount);
        // The reveal has to reach its Continue part before a click on it can close it and bring
        // the calendar back.
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        game.Click("SingleRewardPopup");
        game.WaitUntil(() => PopupManager.GetPopup<SeasonRewardsPopup>().IsOpen);
        Assert.True(Shows(game, 1, "Complete") && Shows(game, 2, "Countdown"));
        Assert.False(Shows(game, 2, "Collect"));
        // Never a day away, the countdown leaves the days out, and its hours and minutes get their room to be read.
        var day = game.Find("SeasonRewards/Day2");
        var countdown = game.Find("SeasonRewards/Day2/Countdown").FindAllBelow<Label>().Where(IsShown).ToList();
        Assert.Equal(4, countdown.Count);
        // The size read on screen is the style size times the scales between label and tile: size
        // 36 under a scale of 0.5 gives 18, which just passes.
        Assert.All(countdown, label => Assert.True(label.Style.Size * ScaleWithin(day, label.Node) >= 18, label.Text));

        game.Restart();
        Assert.Equal(1, Player.SeasonRewards.CollectCount);
        Assert.Equal(ServerClock.UtcNow.Date, Player.SeasonRewards.DateLastCollected);
    }

    [Fact]
    public void The_whole_tile_of_the_day_to_collect_collects_and_the_tiles_of_later_days_take_no_press()
    {
        using var game = TestGame.Start();
        game.OpenOtherMenu("Calendar");

        // Clicks at a position instead of on a node, so the press goes to whatever lies there,
        // even if that is nothing that reacts.
        game.ClickAt(game.Find("SeasonRewards/Day2/Day").Position);
        Assert.Equal(
            (true, 0),
            (PopupManager.GetPopup<SeasonRewardsPopup>().IsOpen, Player.SeasonRewards.CollectCount)
        );

        game.Click("SeasonRewards/Day1/RewardItem");
        Assert.Equal(1, Player.SeasonRewards.CollectCount);
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
    }

    [Fact]
    public void A_season_is_checked_in_day_by_day_to_its_last_day_and_stays_finished_through_restarts()
    {
        using var game = TestGame.Start();
        // The clock is read at each call, so the step is the time still missing until the given
        // moment.
        void PassTo(DateTime when) => game.PassTime(when - ServerClock.UtcNow);
        // The next season's first hour, so that its calendar lies ahead.
        PassTo(GameData.Season.EndDate.AddHours(1));
        game.Restart();
        game.Click("NewSeasonPopup/Close");

        // Each round collects one day, and the clock must pass midnight before the next, since a
        // day collected today leaves the following one counting down.
        for (var day = 1; day <= UserSeasonRewards.DayCount; day++)
        {
            game.OpenOtherMenu("Calendar");
            game.Click($"SeasonRewards/Day{day}/Collect");
            CloseReveal(game);
            game.WaitUntil(() => PopupManager.GetPopup<SeasonRewardsPopup>().IsOpen);
            Assert.True(Shows(game, day, "Complete"));
            Assert.DoesNotContain(game.FindAll<SeasonDailyRewardItem>(), cell => cell.Node.Find("Collect")!.Active);
            game.Click("SeasonRewards/Close");
            // Restarts after days 10 and 20, so that the count must also survive being read from
            // the backend in mid-season.
            if (day % 10 == 0)
                game.Restart();
            // One minute past the next midnight, counted from the date alone, so the rounds do not
            // drift however long a reveal took.
            PassTo(ServerClock.UtcNow.Date.AddDays(1).AddMinutes(1));
        }

        game.Restart();
        game.OpenOtherMenu("Calendar");
        Assert.True(Shows(game, UserSeasonRewards.DayCount, "Finished"));
        Assert.Equal(
            UserSeasonRewards.DayCount,
            game.FindAll<SeasonDailyRewardItem>().Count(cell => cell.Node.Find("Complete")!.Active)
        );
    }

    [Fact]
    public void A_day_whose_answer_was_lost_is_paid_once_and_then_shows_as_collected()
    {
        using var game = TestGame.Start();
        var gold = Player.Shop.GoldCount;
        game.OpenOtherMenu("Calendar");
        game.Log.Allow("The answer was lost.");
        // The request is sent again, and refused.
        game.Log.Allow("Today's reward has been collected.");
        // The backend still carries out the request whose answer is lost, which is why the
        // repeated one is refused and the gold below rises once.
        game.Wire.LoseAnswers("seasonRewards/collect");

        game.Click("SeasonRewards/Day1/Collect");

        game.WaitUntil(() => Shows(game, 1, "Complete"));
        Assert.True(Shows(game, 2, "Countdown"));
        Assert.Equal(2, game.Wire.Count("seasonRewards/collect"));
        Assert.Equal(gold + GameData.Season.DailyRewards[1].Reward.Quantity, Player.Shop.GoldCount);
    }

    private static bool IsShown(Label label) => label.Node.IsActiveInTree;

    /// <summary>
    /// Multiplies the vertical scales from the node upwards, stopping before the ancestor, whose
    /// own scale is left out. Scales of 0.5 and 0.8 on the way give 0.4. An ancestor that is not
    /// above the node would let the walk run to the root.
    /// </summary>
    private static float ScaleWithin(Node ancestor, Node node) =>
        node.SelfAndAncestors()
            .TakeWhile(each => each != ancestor)
            .Aggregate(1f, (scale, each) => scale * each.Scale.Y);

    /// <summary>
    /// A day's reward is revealed either by the chest popup or by the single reward popup, and each
    /// needs its own steps. The chest is skipped to its end and must be complete before the closing
    /// click.
    /// </summary>
    private static void CloseReveal(TestGame game)
    {
        var chest = PopupManager.GetPopup<ChestRewardPopup>();
        if (chest.IsOpen)
        {
            game.Click("ChestReward/Skip");
            game.WaitUntil(() => chest.IsComplete);
            game.Click("ChestReward");
            return;
        }
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        game.Click("SingleRewardPopup");
    }

    /// <summary>
    /// With 5 days collected, a last date of yesterday makes day 6 due, while today's date makes it
    /// wait. With all 21 collected no day is left to become due, so the last one stays complete.
    /// </summary>
    [Theory]
    [InlineData(5, -1, 6, "Collect")]
    [InlineData(5, 0, 6, "Countdown")]
    [InlineData(20, -1, 21, "Collect")]
    [InlineData(21, -1, 21, "Complete")]
    public void Each_day_shows_whether_it_is_done_due_or_waiting(int collected, int daysAgo, int day, string shown)
    {
        using var game = TestGame.Start(account =>
        {
            account.SeasonRewards.CollectCount = collected;
            account.SeasonRewards.DateLastCollected = DateTime.UtcNow.Date.AddDays(daysAgo);
        });
        game.OpenOtherMenu("Calendar");

        Assert.True(Shows(game, day, shown));
        Assert.True(Shows(game, collected, "Complete"));
        var finished = collected == UserSeasonRewards.DayCount;
        Assert.Equal(finished, Shows(game, 21, "Finished"));
        // The last tile's reward stands 150 to the left once the season is finished, and in the
        // middle before that.
        Assert.Equal(
            finished ? -150 : 0,
            game.Find("SeasonRewards/Day21").FindBelow<RewardItem>()!.Node.LocalPosition.X
        );
        Assert.DoesNotContain(
            game.FindAll<SeasonDailyRewardItem>(),
            cell => cell.Node.Find("Collect")!.Active && finished
        );
    }
}
