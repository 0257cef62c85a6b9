namespace Brimhold.Tests;

public sealed class TrophyRoadTests
{
    private static TrophyRoadMilestoneItem Row(int trophies) =>
        PopupManager.GetPopup<TrophyRoadPopup>().Path.Milestones.Single(row => row.TrophyCount == trophies);

    [Fact]
    public void Only_the_next_milestone_is_collectable_and_the_next_two_count_the_trophies_missing_from_the_current_ones()
    {
        using var game = TestGame.Start(account =>
            (account.Trophies.SeasonHighest, account.Trophies.CurrentCount) = (60, 10)
        );
        game.Click("StadiumProgress");

        Assert.True(game.IsShown("TrophyRoad/Milestone (20)/Collect"));
        Assert.False(game.IsShown("TrophyRoad/Milestone (50)/Collect"));
        Assert.Equal("90 more trophies to reach this reward", game.TextOf("TrophyRoad/Milestone (100)/Note"));
        Assert.Equal("140 more trophies to reach this reward", game.TextOf("TrophyRoad/Milestone (150)/Note"));
        Assert.False(game.IsShown("TrophyRoad/Milestone (200)/Note"));
        // The last stop owns no milestones, and the tour finds the lowest row.
        Assert.Equal(20, PopupManager.GetPopup<TrophyRoadPopup>().Path.Milestones[0].TrophyCount);
        Assert.True(game.IsShown("TrophyRoad/Footer/FooterCloseButton"));

        game.Click("TrophyRoad/Milestone (20)/Collect");
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        game.Click("SingleRewardPopup");

        Assert.Equal(20, Player.Trophies.LastClaimedMilestone);
        Assert.True(game.IsShown("TrophyRoad/Milestone (20)/Complete"));
        Assert.True(Row(50).IsCollectible);
        Assert.True(Player.GetUserCard(CardId.Crusader)!.IsOwned);
    }

    [Fact]
    public void The_bar_ends_a_little_above_the_highest_row_from_that_rows_own_count_on()
    {
        using var game = TestGame.Start();
        game.Click("StadiumProgress");
        var bar = game.Find<TrophyRoadBar>();
        var rows = PopupManager.GetPopup<TrophyRoadPopup>().Path.Rows;
        var highest = rows[^1].TrophyCount;

        Assert.Equal(bar.GetTrophyCountHeight(highest + 5000), bar.GetTrophyCountHeight(highest));
        Assert.True(bar.GetTrophyCountHeight(highest) > bar.GetTrophyCountHeight(highest - 1) + 99);
    }

    [Fact]
    public void Trophies_on_a_rows_count_take_the_bar_to_that_rows_count_and_the_players_marker_just_above_it()
    {
        using var game = TestGame.Start(account =>
            (account.Trophies.SeasonHighest, account.Trophies.CurrentCount) = (150, 150)
        );
        game.Click("StadiumProgress");

        var notch = Row(150).Notch.Rect.WorldBounds;
        var bar = game.Find<TrophyRoadBar>().TrophyProgressBarTop.Rect.WorldBounds.Center.Y;
        var marker = game.Find("TrophyRoad/TrophyCountMarker/Marker").Rect.WorldBounds;
        // In world units, where a pill is about one and a half high.
        Assert.Equal(notch.Center.Y, bar, 0.05f);
        Assert.InRange(marker.Min.Y - notch.Max.Y, 0.05f, 0.5f);
    }

    [Theory]
    [InlineData(0.48f)]
    [InlineData(0.5f)]
    [InlineData(0.5625f)]
    public void The_players_marker_stays_by_the_top_of_the_bar_and_clear_of_every_rows_count_at_any_count(float aspect)
    {
        using var game = TestGame.Start(setup: new TestSetup { Aspect = aspect });
        game.Click("StadiumProgress");
        var bar = game.Find<TrophyRoadBar>();
        var marker = game.Find("TrophyRoad/TrophyCountMarker/Marker");
        var counts = PopupManager.GetPopup<TrophyRoadPopup>().Path.Rows.Select(row => row.Notch).ToList();

        var faults = new List<string>();
        for (var trophies = 0; trophies <= 7500; trophies += 5)
        {
            Player.Trophies.CurrentCount = trophies;
            bar.SetupAndReturnHeight();
            game.Frames(1);
            var shown = marker.Rect.WorldBounds;
            var top = bar.TrophyProgressBarTop.Rect.WorldBounds.Center.Y;
            if (counts.Find(count => count.Rect.WorldBounds.Overlaps(shown)) is { } covered)
                faults.Add($"At {trophies} the marker lies over the count of {covered.Parent!.Name}.");
            if (Math.Abs(shown.Center.Y - top) > 1.5f * shown.Size.Y)
                faults.Add($"At {trophies} the marker stands {shown.Center.Y - top} from the top of the bar.");
            if (game.TextOf("TrophyRoad/TrophyCountMarker/Marker") != $"{trophies}")
                faults.Add($"At {trophies} the marker reads {game.TextOf("TrophyRoad/TrophyCountMarker/Marker")}.");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_refused_claim_leaves_the_row_as_it_was_and_its_button_ready()
    {
        using var game = TestGame.Start(account => account.Trophies.SeasonHighest = 60);
        game.Wire.Answer("trophyRoad/collect", 400, "Collect the milestones below it first.");
        game.Log.Allow("trophyRoad/collect");
        game.Click("StadiumProgress");

        game.Click("TrophyRoad/Milestone (20)/Collect");

        Assert.Equal(0, Player.Trophies.LastClaimedMilestone);
        Assert.True(game.IsShown("TrophyRoad/Milestone (20)/Collect"));
        Assert.False(game.Find("TrophyRoad/Milestone (20)/Collect").Get<Button>()!.Disabled);
    }
}
