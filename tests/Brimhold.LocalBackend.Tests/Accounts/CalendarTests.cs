namespace Brimhold.Tests;

public sealed class CalendarTests(TestBackend backend) : IClassFixture<TestBackend>
{
    private Season Season => backend.Anonymous.Get("game/data").Read<AllGameData>().Season;

    [Fact]
    public void The_players_midnight_renews_the_day_and_drops_what_has_expired()
    {
        BeginNextSeason();
        var player = backend.NewPlayer();
        player.Post("account/updateTimezone", new UpdateTimezoneRequest(TimeSpan.FromHours(2))).Ok();
        backend.Arrange(
            player,
            stored =>
            {
                stored.COOPData.CompletedMatches = 5;
                stored.Shop.AdSkipper = new() { IsPlus = true, ExpirationDate = stored.DateCreated.AddHours(1) };
            }
        );
        var before = player.User;
        Assert.NotNull(before.Shop.AdSkipper);

        backend.PassTime(TimeSpan.FromDays(1));

        var user = player.User;
        Assert.Equal((0, null), (user.COOPData.CompletedMatches, user.Shop.AdSkipper));
        Assert.Equal(22, user.Variables.DailyReset.Hour);
        Assert.Equal(before.Crusades.Count, user.Crusades.Count);
        Assert.Equal(Ids(before, seasonal: true), Ids(user, seasonal: true));
        Assert.Empty(Ids(before, seasonal: false).Intersect(Ids(user, seasonal: false)));
    }

    [Theory]
    // The offset is moved within a day that ends at a midnight of the old one, and the account is read at the hour
    // given after it: the next day ends at a midnight of the new offset more than 20 hours after this one was due.
    [InlineData(0, 0, 24)]
    [InlineData(1, 0, 23)] // daylight saving begins
    [InlineData(-1, 0, 25)] // and ends
    [InlineData(9, 0, 39)] // a traveller east: his first midnight comes 15 hours on, too soon
    [InlineData(-9, 0, 33)] // and west
    [InlineData(-0.05, 0, 24.05)] // a midnight three minutes after the one that ends the day
    [InlineData(0, 46, 48)] // a day not read until 22:00 of the next still ends at its midnight
    public void A_moved_offset_ends_the_days_after_the_current_one_at_its_midnights_more_than_20_hours_apart(
        double offsetHours,
        double readHours,
        double dayHours
    )
    {
        var midnight = NextSeasonStart().AddDays(1);
        backend.SetClock(midnight.AddHours(-12));
        var player = backend.NewPlayer();
        player.Post("account/updateTimezone", new UpdateTimezoneRequest(TimeSpan.FromHours(offsetHours))).Ok();
        var next = midnight.AddHours(dayHours);
        var day = player.User;

        foreach (
            var (clock, reset) in new[]
            {
                (midnight.AddMinutes(-1), midnight),
                (midnight.AddHours(readHours).AddMinutes(1), next),
                (next.AddMinutes(-1), next),
                (next.AddMinutes(1), next.AddDays(1)),
            }
        )
        {
            backend.SetClock(clock);
            var user = player.User;
            Assert.Equal(reset, user.Variables.DailyReset);
            // A new day deals new deals.
            Assert.Equal(reset != day.Variables.DailyReset, user.Shop.DailyDeals[0].Id != day.Shop.DailyDeals[0].Id);
            day = user;
        }
    }

    [Theory]
    // Where the offset puts the next midnight: just after the one that ends the day, or just past the shortest day,
    // which makes each day shorter by four hours.
    [InlineData(0)]
    [InlineData(20)]
    public void Moving_the_offset_before_each_midnight_brings_no_day_sooner_than_20_hours_on_and_a_day_more_at_most(
        double hours
    )
    {
        backend.SetClock(NextSeasonStart().AddHours(12));
        var player = backend.NewPlayer();
        var resets = new List<DateTime> { player.User.Variables.DailyReset };
        for (var day = 0; day < 10; day++)
        {
            var wanted = TimeSpan.FromDays(1) - TimeSpan.FromHours(hours + 1.0 / 60) - resets[^1].TimeOfDay;
            var offset =
                wanted > TimeSpan.FromHours(14) ? wanted - TimeSpan.FromDays(1)
                : wanted < TimeSpan.FromHours(-14) ? wanted + TimeSpan.FromDays(1)
                : wanted;
            player.Post("account/updateTimezone", new UpdateTimezoneRequest(offset)).Ok();
            backend.SetClock(resets[^1].AddSeconds(10));
            resets.Add(player.User.Variables.DailyReset);
        }

        Assert.All(resets.Zip(resets.Skip(1)), pair => Assert.True(pair.Second - pair.First > TimeSpan.FromHours(20)));
        // The days begun after the first run ahead of the clock by one at most.
        Assert.All(
            resets.Select((reset, day) => (reset - resets[0], day)),
            passed => Assert.True(passed.Item1 > TimeSpan.FromDays(passed.day - 1), $"{passed.day}: {passed.Item1}")
        );
    }

    [Fact]
    public void A_season_that_begins_within_a_day_begins_a_new_one_that_ends_at_the_same_midnight()
    {
        var start = NextSeasonStart();
        backend.SetClock(start.AddHours(-6));
        var player = backend.NewPlayer();
        var reset = start.AddHours(3);
        backend.Arrange(
            player,
            stored => (stored.TimezoneOffset, stored.Variables.DailyReset) = (TimeSpan.FromHours(-3), reset)
        );
        var deal = player.User.Shop.DailyDeals[0].Id;

        backend.SetClock(start.AddMinutes(1));

        var user = player.User;
        Assert.Equal(reset, user.Variables.DailyReset);
        Assert.NotEqual(deal, user.Shop.DailyDeals[0].Id);
    }

    [Fact]
    public void Of_the_seasonal_crusades_only_one_that_has_been_begun_outlasts_its_term()
    {
        BeginNextSeason();
        var player = backend.NewPlayer();
        backend.Arrange(player, stored => stored.Crusades.FindLast(crusade => crusade.IsSeasonal)!.CompletedCount = 1);
        var before = Ids(player.User, seasonal: true);

        backend.PassTime(TimeSpan.FromDays(8));

        Assert.Equal([before[^1]], Ids(player.User, seasonal: true).Intersect(before));
        Assert.Equal(before.Length, Ids(player.User, seasonal: true).Length);
    }

    [Theory]
    [InlineData(5200, 4000)]
    [InlineData(900, 900)]
    public void A_new_season_resets_the_pass_and_the_leagues(int trophies, int expected)
    {
        var player = backend.NewPlayer();
        backend.Arrange(
            player,
            stored =>
            {
                stored.Trophies.CurrentCount =
                    stored.Trophies.SeasonHighest =
                    stored.Trophies.LastClaimedMilestone =
                        trophies;
                stored.SeasonPass = new()
                {
                    ShardCount = 70,
                    HasPremierPass = true,
                    ShardDoublerCount = 9,
                    CrusadesUnlocked = true,
                };
            }
        );
        var old = Season;

        BeginNextSeason();

        Assert.Equal((old.Number + 1, old.EndDate), (Season.Number, Season.StartDate));
        var user = player.User;
        Assert.Equal(
            (expected, expected, trophies),
            (user.Trophies.CurrentCount, user.Trophies.LastClaimedMilestone, user.Trophies.LastSeasonHighest)
        );
        Assert.True(
            user.SeasonPass is { ShardCount: 0, HasPremierPass: false, ShardDoublerCount: 9, CrusadesUnlocked: true }
        );
    }

    private static int[] Ids(User user, bool seasonal) =>
        [.. user.Crusades.Where(crusade => crusade.IsSeasonal == seasonal).Select(crusade => crusade.Id)];

    private DateTime NextSeasonStart() => Season.EndDate;

    private void BeginNextSeason() => backend.SetClock(NextSeasonStart().AddMinutes(1));
}
