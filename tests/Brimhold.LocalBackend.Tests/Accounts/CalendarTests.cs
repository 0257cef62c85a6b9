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

    private void BeginNextSeason()
    {
        var offset = Season.EndDate.AddMinutes(1) - DateTime.UtcNow;
        backend.Configure(settings => settings with { ClockOffset = offset });
    }
}
