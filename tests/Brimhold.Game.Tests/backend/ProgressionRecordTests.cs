/*
 * Checks the progress records that decide by themselves what counts as a change, as a day gone by
 * or as a newer version. The crusade tests attach a counter to Changed after the record is built,
 * so only later changes are heard. The reward test passes in the time, which allows limits exact
 * to the second.
 */
namespace Brimhold.Tests;

public sealed class ProgressionRecordTests
{
    /// <summary>
    /// From 8, adding 5 stops at 10. At 10 nothing changes, so nothing is announced. A count of 12
    /// is already past the goal and is pulled back to 10, which does count as a change.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 10, 1)]
    [InlineData(10, 3, 10, 0)]
    [InlineData(12, 3, 10, 1)]
    [InlineData(0, 0, 0, 0)]
    public void A_crusade_stops_at_its_goal_and_announces_only_a_real_change(
        int completed,
        int delta,
        int expected,
        int announcements
    )
    {
        var crusade = new UserCrusade { RequiredCount = 10, CompletedCount = completed };
        var heard = 0;
        crusade.Changed += () => heard++;

        crusade.ApplyCrusadeDelta(delta);

        Assert.Equal((expected, announcements), (crusade.CompletedCount, heard));
    }

    /// <summary>
    /// Clearing IsNew sets WasNew and announces once, and repeating it does nothing. Clearing
    /// WasNew is silent, and setting IsNew again announces but leaves WasNew alone.
    /// </summary>
    [Fact]
    public void A_crusade_that_is_seen_remembers_that_it_was_new()
    {
        var crusade = new UserCrusade { IsNew = true };
        var heard = 0;
        crusade.Changed += () => heard++;

        crusade.IsNew = false;
        crusade.IsNew = false;
        Assert.Equal((true, 1), (crusade.WasNew, heard));

        crusade.WasNew = false;
        crusade.IsNew = true;
        Assert.Equal((false, 2), (crusade.WasNew, heard));
    }

    /// <summary>
    /// Exactly 24 hours is still too early, one second more is enough, and a reward never collected
    /// is open at once. The last row can be collected by time although all 21 are done, so callers
    /// have to check IsFinished as well.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true, false)]
    [InlineData(23 * 3600, 5, false, false)]
    [InlineData(24 * 3600, 5, false, false)]
    [InlineData(24 * 3600 + 1, 20, true, false)]
    [InlineData(24 * 3600 + 1, 21, true, true)]
    public void The_season_reward_waits_more_than_a_day_and_ends_after_the_21st(
        int? secondsSinceLast,
        int collected,
        bool canCollect,
        bool isFinished
    )
    {
        var now = new DateTime(2030, 3, 10, 12, 0, 0, DateTimeKind.Utc);
        var rewards = new UserSeasonRewards
        {
            CollectCount = collected,
            DateLastCollected = secondsSinceLast is { } seconds ? now.AddSeconds(-seconds) : null,
        };

        Assert.Equal((canCollect, isFinished), (rewards.CanCollectAt(now), rewards.IsFinished));
    }

    [Fact]
    public void A_newer_version_is_told_by_its_numbers_and_a_missing_number_counts_as_lower()
    {
        using var game = TestGame.StartEmpty();
        var running = Version.Parse(ApplicationManager.ApplicationVersion);
        string Later(int step) => $"{running.Major}.{running.Minor}.{running.Build + step}";

        (string Latest, bool CanUpdate)[] cases =
        [
            (Later(10), true),
            ($"{running.Major}.{running.Minor + 1}", true),
            ($"{Later(0)}.0", true),
            (Later(0), false),
            ($"{running.Major}.{running.Minor}", false),
            ("", false),
            ("newest", false),
        ];

        Assert.Equal(
            cases.Select(entry => entry.CanUpdate),
            cases.Select(entry => new AllGameData { LatestVersion = entry.Latest }.CanUpdate)
        );
    }
}
