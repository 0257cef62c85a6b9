/*
 * Walks a new player through a whole season's calendar by moving the backend's clock, collecting
 * each day once and comparing it with the rewards announced in the game data.
 */
namespace Brimhold.Tests;

public sealed class CheckInTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public void A_season_pays_each_of_its_21_days_once_from_the_midnight_after_the_last_and_then_nothing()
    {
        var now = backend.Anonymous.Get("game/data").Read<AllGameData>().Season.EndDate.AddHours(1);
        // The next season's first hour, so that its calendar lies ahead.
        backend.Configure(settings => settings with { ClockOffset = now - DateTime.UtcNow });
        var player = backend.NewPlayer();
        var days = player.Get("game/data").Read<AllGameData>().Season.DailyRewards;

        // Days are counted from 1, in the loop as in DailyRewards.
        for (var day = 1; day <= UserSeasonRewards.DayCount; day++)
        {
            var reward = player.Post("seasonRewards/collect").Read<Reward>();
            var due = days[day].Reward;
            Assert.Equal((due.Type, due.ChestType, due.Quantity), (reward.Type, reward.ChestType, reward.Quantity));
            // A second collection on the same day is refused and must leave CollectCount as it
            // was.
            player.Post("seasonRewards/collect").Refused();
            Assert.Equal(day, player.User.SeasonRewards.CollectCount);

            // Less than a day later, but past midnight.
            var next = now.Date.AddDays(1).AddMinutes(1);
            // The variable now mirrors the backend's clock by hand, so both must move by the same
            // step.
            backend.PassTime(next - now);
            now = next;
        }

        // Midnight has passed once more, so the refusal below comes from the finished calendar and
        // not from waiting.
        Assert.True(player.User.SeasonRewards.IsFinished);
        player.Post("seasonRewards/collect").Refused();
    }
}
