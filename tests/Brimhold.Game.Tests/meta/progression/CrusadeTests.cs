/*
 * Exercises the crusades popup, with its daily and seasonal tabs, from the order of its rows to
 * collecting, refreshing and adverts. Each test first unlocks crusades in the account, then finds
 * crusades in the live Player state and addresses their rows by id. The client and the backend
 * each hold a copy of the crusades. A test that wants a claim accepted changes both, and one that
 * wants it refused changes the client's alone.
 */
namespace Brimhold.Tests;

public sealed class CrusadeTests
{
    /// <summary>
    /// Counts through the daily crusades in the account's order and leaves out the advert one. The
    /// list is read anew at each call, so after a swap the same index may give another crusade;
    /// tests keep the object they need.
    /// </summary>
    private static UserCrusade Daily(int index) =>
        Player
            .Crusades.Where(crusade => crusade is { IsSeasonal: false, Type: not CrusadeType.WatchAd })
            .ElementAt(index);

    /// <summary>
    /// Has the shape of an account edit, so it can be passed to the start directly or called inside
    /// a longer edit.
    /// </summary>
    private static void Unlocked(User account) => account.SeasonPass.CrusadesUnlocked = true;

    [Fact]
    public void The_tab_lists_collectable_then_new_then_open_then_collected_and_marks_what_it_shows_seen()
    {
        using var game = TestGame.Start(account =>
        {
            Unlocked(account);
            // FindAll makes a new list that holds the same crusade objects, so the changes below
            // reach the account itself.
            var daily = account.Crusades.FindAll(crusade => !crusade.IsSeasonal && crusade.Type != CrusadeType.WatchAd);
            // A collected crusade has been seen; one that is still new would sort with the new ones.
            (daily[0].CompletedCount, daily[0].RewardReceived, daily[0].IsNew) = (daily[0].RequiredCount, true, false);
            // This one stays open but is no longer new. The next is filled up to its required
            // count without being collected, which makes it collectable.
            daily[1].IsNew = false;
            daily[2].CompletedCount = daily[2].RequiredCount;
        });
        // One crusade for each group: Daily(2) is collectable, the advert one is new, Daily(1) is
        // open and Daily(0) is collected. The order is fixed before the popup opens, because
        // opening it clears the new marks.
        var expected = new[]
        {
            Daily(2),
            Player.Crusades.Single(crusade => crusade.Type == CrusadeType.WatchAd),
            Daily(1),
            Daily(0),
        };

        game.Click("BattleCrusades");

        var rows = game.FindAll<CrusadeItem>().Where(row => !row.Crusade.IsSeasonal).Select(row => row.Crusade.Id);
        Assert.Equal(expected.Select(crusade => crusade.Id), rows);
        // The new marks are gone by now, so the one collectable crusade is what the badge still
        // counts.
        Assert.Equal("1", game.TextOf("Crusades/Daily/Badge"));
        Assert.DoesNotContain(Player.Crusades, crusade => crusade is { IsSeasonal: false, IsNew: true });
        // The seasonal tab was not shown, so its crusades must keep their new marks.
        Assert.Contains(Player.Crusades, crusade => crusade is { IsSeasonal: true, IsNew: true });
        // Seen on opening, the ribbon stays for this drawing, and not after the account is read again.
        Assert.True(game.IsShown($"Crusades/Crusade{expected[1].Id}/New"));
        game.Restart();
        Assert.DoesNotContain(Player.Crusades, crusade => crusade is { IsSeasonal: false, IsNew: true });
        game.Click("BattleCrusades");
        Assert.False(game.IsShown($"Crusades/Crusade{expected[1].Id}/New"));
    }

    [Fact]
    public void A_completed_crusade_is_collected_its_shards_fly_into_the_footer_once_and_its_row_goes_last()
    {
        // One collected already, later in the account's order: the new one still goes after it.
        using var game = TestGame.Start(account =>
        {
            Unlocked(account);
            var later = account.Crusades.FindAll(crusade => !crusade.IsSeasonal && crusade.Type != CrusadeType.WatchAd)[
                1
            ];
            (later.CompletedCount, later.RewardReceived) = (later.RequiredCount, true);
        });
        var crusade = Daily(0);
        // The backend's copy must be complete for the claim to be accepted, and the client's copy,
        // set below, must be complete for the Collect button to appear without a restart.
        TestBackend.EditAccount(
            API.Variables.PlayerId,
            account => account.Crusades.Single(held => held.Id == crusade.Id).CompletedCount = crusade.RequiredCount
        );
        crusade.CompletedCount = crusade.RequiredCount;
        // The balance before the claim. The later checks compare against this plus one reward.
        var shards = Player.SeasonPass.ShardCount;
        game.Click("BattleCrusades");

        game.Click($"Crusades/Crusade{crusade.Id}/Collect");

        Assert.True(crusade.RewardReceived);
        // The reward mark is set straight after the click, but the shards arrive later, so the
        // balance is waited for.
        game.WaitUntil(() => Player.SeasonPass.ShardCount == shards + crusade.ShardReward);
        // The bar's text has the form count/required, and just the part before the slash is
        // compared.
        Assert.Equal(
            $"{shards + crusade.ShardReward}",
            game.TextOf("Crusades/SeasonMilestoneProgress/ProgressBar").Split('/')[0]
        );
        // The other rows are put into a list now, before the wait, so that their present order can
        // be compared with the order afterwards.
        var before = game.FindAll<CrusadeItem>().Where(row => row.Crusade.Id != crusade.Id).ToList();
        game.Wait(3);
        Assert.True(game.IsShown($"Crusades/Crusade{crusade.Id}/Completed"));
        var rows = game.FindAll<CrusadeItem>().ToList();
        // The collected row ends up last, even behind the one that was collected before the start,
        // and the others keep their order.
        Assert.Equal(crusade.Id, rows[^1].Crusade.Id);
        Assert.Equal(before, rows[..^1]);
        game.Restart();
        // Read again from the backend, the balance is still up by a single reward, so the shards
        // were not counted twice.
        Assert.Equal(shards + crusade.ShardReward, Player.SeasonPass.ShardCount);
    }

    [Fact]
    public void A_new_premier_crusade_at_the_top_of_its_tab_shows_its_ribbon_beside_its_banner_and_both_whole()
    {
        using var game = TestGame.Start(Unlocked);
        // The first new premier crusade in the account's order is the one expected at the top of
        // the seasonal tab.
        var premier = Player.Crusades.First(crusade => crusade is { IsSeasonal: true, IsPremier: true, IsNew: true });
        game.Click("BattleCrusades");
        game.Click("Crusades/Seasonal");

        var row = game.FindAll<CrusadeItem>().First();
        Assert.Equal(premier.Id, row.Crusade.Id);
        var ribbon = game.Find($"Crusades/Crusade{premier.Id}/New").Rect.WorldBounds;
        var banner = game.Find($"Crusades/Crusade{premier.Id}/PremierBanner").Rect.WorldBounds;
        Assert.False(ribbon.Overlaps(banner));
        var list = game.Find("Crusades").FindBelow<ScrollView>()!.Node.Rect.WorldBounds;
        // Max is the upper right corner of each rectangle. At the top of the list that is the
        // corner which the list's edge would cut off first.
        Assert.True(list.Contains(ribbon.Max) && list.Contains(banner.Max));
    }

    [Fact]
    public void A_refused_collection_and_an_advert_that_never_comes_leave_the_buttons_usable()
    {
        using var game = TestGame.Start(
            Unlocked,
            new() { Options = options => options with { Adverts = StandInAdvertMode.NoAdvert } }
        );
        var (done, open) = (Daily(0), Daily(1));
        // Filled on the client alone: the button appears, but the backend still holds the crusade
        // as incomplete and refuses the claim.
        done.CompletedCount = done.RequiredCount;
        game.Log.Allow("crusades/collect");
        game.Click("BattleCrusades");

        game.Click($"Crusades/Crusade{done.Id}/Collect");
        // The click outside closes the message, so that the button underneath can be checked.
        game.ClickOutside();
        Assert.False(done.RewardReceived);
        Assert.False(game.Find($"Crusades/Crusade{done.Id}/Collect").Get<Button>()!.Disabled);

        game.Click($"Crusades/Crusade{open.Id}/Refresh");
        Assert.Equal(Localization.Get("info_no_ads_available"), game.Notice);
        game.ClickOutside();
        Assert.False(game.Find($"Crusades/Crusade{open.Id}/Refresh").Get<Button>()!.Disabled);
    }

    [Fact]
    public void The_advert_crusade_completes_through_an_advert_and_a_daily_one_is_swapped_once()
    {
        using var game = TestGame.Start(Unlocked);
        var advert = Player.Crusades.Single(crusade => crusade.Type == CrusadeType.WatchAd);
        // Held as an object because the refresh removes this crusade from the account, and its id
        // is needed afterwards to see that it is gone.
        var swapped = Daily(1);
        // Both popups are fetched up front, so that after each tap it can be told which of them
        // closed.
        var (crusades, progress) = (
            PopupManager.GetPopup<CrusadesPopup>(),
            PopupManager.GetPopup<AdChestProgressPopup>()
        );
        game.Click("BattleCrusades");

        game.Click($"Crusades/Crusade{advert.Id}/WatchAd");
        WatchToTheEnd(game);
        game.WaitUntil(() => game.IsShown($"Crusades/Crusade{advert.Id}/Collect"));
        // The advert chest's progress comes up over the crusades, and a tap on it closes it alone.
        Assert.Equal("1/10", game.TextOf("AdChestProgressPopup/AdChestProgress"));
        game.Click("AdChestProgressPopup/Title");
        Assert.Equal((false, true), (progress.IsOpen, crusades.IsOpen));

        // The refresh also goes through an advert, which is why the chest's progress moves from
        // 1/10 to 2/10.
        game.Click($"Crusades/Crusade{swapped.Id}/Refresh");
        WatchToTheEnd(game);
        game.WaitUntil(() => Player.Crusades.All(crusade => crusade.Id != swapped.Id));
        // So does a tap beside both: one tap closes one popup.
        Assert.Equal("2/10", game.TextOf("AdChestProgressPopup/AdChestProgress"));
        game.ClickOutside();
        Assert.Equal((false, true), (progress.IsOpen, crusades.IsOpen));

        // The crusade dealt in exchange carries the refreshed mark, and that mark takes away its
        // Refresh button: one swap is the limit.
        var dealt = Player.Crusades.Single(crusade => crusade.HasAdRefreshed);
        Assert.False(game.IsShown($"Crusades/Crusade{dealt.Id}/Refresh"));
    }

    /// <summary>
    /// Waits for the advert to appear, then for its full length with 0.2 seconds to spare, and
    /// closes it. The caller still has to wait for the reward, which comes after the closing.
    /// </summary>
    private static void WatchToTheEnd(TestGame game)
    {
        game.WaitUntil(() => game.IsShown("StandInAdvert"));
        game.Wait(StandInAdvert.Seconds + 0.2);
        game.Click("StandInAdvert/CloseAdvert");
    }
}
