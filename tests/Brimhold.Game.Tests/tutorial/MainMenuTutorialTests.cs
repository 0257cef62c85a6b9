/*
 * Plays the guided tour of the main menu step by step and checks what each step shows, where its
 * skip area lies and how the tour can end early. MenuTourPlayer does the moves: it reaches the
 * tour, plays steps and skips, and its Tour is null whenever no tour runs, which ends the loops
 * here. The two tables at the top give the expected waits and highlights by step index, so a step
 * added to the tour shifts the keys after it. While the tour runs the click manager is off, and
 * each way out has to turn it on again.
 */
namespace Brimhold.Tests;

public sealed class MainMenuTutorialTests
{
    /// <summary>How long each step with a tap waits before it shows its hint and takes the tap.</summary>
    private static readonly Dictionary<int, float> TapWaits = new()
    {
        [0] = 2,
        [1] = 2,
        [2] = 2,
        [4] = 0,
        [5] = 2,
        [6] = 2,
        [7] = 2,
        [8] = 0,
        [9] = 2,
        [10] = 2,
        [12] = 0.5f,
        [14] = 2,
        [15] = 2,
        [17] = 0.5f,
        [18] = 2,
        [19] = 2,
        [20] = 0,
        [21] = 2,
    };

    /// <summary>What each step frames, and from which side its arrow points; none, for a step without an arrow.</summary>
    private static readonly Dictionary<int, (string Path, ArrowDirection Arrow)> Highlights = new()
    {
        [1] = ("TopRow/StadiumProgress", ArrowDirection.Left),
        [2] = ("TrophyRoad/Milestone (20)", ArrowDirection.Down),
        [4] = ("TrophyRoad/Footer/FooterCloseButton", ArrowDirection.Down),
        [5] = ("Tabs/GearTab", ArrowDirection.Down),
        [7] = ("Owned/Crusader", ArrowDirection.Left),
        [8] = ("Owned/Crusader", ArrowDirection.Left),
        [10] = ("CardInfoContainer/Footer/Buttons/LevelUpButton", ArrowDirection.Down),
        [12] = ("CardInfoContainer/Footer/Buttons/LevelUpButton", ArrowDirection.Down),
        [14] = ("Tabs/ShopTab", ArrowDirection.Down),
        [15] = ("pfDailyDealFree", ArrowDirection.Left),
        [17] = ("Tabs/BattleTab", ArrowDirection.Down),
        [18] = ("Body/Battle/SeasonPass", ArrowDirection.Down),
        [19] = ("SeasonPass/Footer/FooterBigButton", ArrowDirection.Down),
        [20] = ("SeasonPass/Footer/FooterCloseButton", ArrowDirection.Down),
        [21] = ("Body/Battle/BattleButtons", ArrowDirection.None),
    };

    /// <summary>
    /// Marks the tiles that a test lays over the menu, so its assertion can tell them from the
    /// game's own shapes.
    /// </summary>
    private static readonly ShapeStyle Tile = new(Theme.Lilac);

    /// <summary>
    /// Read from the player's data each time, so after a restart it gives the reloaded card and not
    /// the one seen before.
    /// </summary>
    private static UserCard Crusader => Player.GetUserCard(CardId.Crusader)!;

    /// <summary>Once the season pass has been opened.</summary>
    private static Image? Groove => Stage.Scene.Find("SeasonPass/Footer/FooterBigButton/Mask")?.Get<Image>();

    /// <summary>
    /// Runs the whole tour once, checking each step before it is played, then restarts the game to
    /// see that the results were kept and the tour does not return.
    /// </summary>
    [Fact]
    public void A_new_player_is_led_round_the_menu_after_his_first_match_and_keeps_what_the_tour_did()
    {
        using var game = TestGame.Start(MenuTourPlayer.NewPlayer);
        var tour = new MenuTourPlayer(game);
        tour.ReachTour();
        // The tour is marked as completed when it starts, not when it ends, so breaking it off
        // cannot bring it back.
        Assert.True(Player.Variables.MMTutorialCompleted);
        Assert.Equal(1, game.Wire.Count("account/mainMenuTutorialCompleted"));
        Assert.False(SharedAssets.ClickManager.Enabled);
        Assert.Equal(1, Crusader.CardLevel);

        var shown = new List<int>();
        while (MenuTourPlayer.Tour is not null)
        {
            var step = tour.Step;
            shown.Add(step);
            // Steps missing from the table, such as 3 and 11, take no tap; they go on when
            // something else happens, so there is no hint to wait for.
            if (TapWaits.TryGetValue(step, out var wait))
                CheckWait(game, tour, step, wait);
            // Comes after the wait check, which needs to tap before the step's wait is over.
            if (Highlights.TryGetValue(step, out var highlight))
                CheckHighlight(game, step, highlight.Path, highlight.Arrow);
            // The shard bar's grooves are left out while the tour frames it.
            Assert.Equal(step is 19 or 20, Groove?.Enabled == false);
            // A step without text leaves the popup that it waits for in plain sight.
            Assert.Equal(MainMenuTutorial.Steps[step].HasText, game.IsShown("MainMenuTutorial/Dim"));
            // Has to come last, since it moves the tour on and all the checks above read the
            // current step.
            tour.PlayStep();
        }

        // One release moves the tour on by one step, never two, so that each is seen; the last only ends it.
        Assert.Equal(Enumerable.Range(0, MainMenuTutorial.Steps.Count - 1), shown);
        Assert.True(game.IsShown("NewUserPopup"));
        Assert.True(SharedAssets.ClickManager.Enabled);
        Assert.True(Groove!.Enabled);
        AssertToured();
        // The restart loads the account again, so the second check reads what was stored and not
        // what the client still held.
        game.Restart();
        game.Wait(3);
        AssertToured();
        Assert.Null(MenuTourPlayer.Tour);
        // Still one request after the restart: completion is reported once only.
        Assert.Equal(1, game.Wire.Count("account/mainMenuTutorialCompleted"));

        // Sums up what the tour did: two level-ups took the card from 1 to 3, the milestone at 20
        // was claimed and the first daily deal was taken.
        static void AssertToured() =>
            Assert.Equal(
                (3, 20, true),
                (Crusader.CardLevel, Player.Trophies.LastClaimedMilestone, Player.Shop.DailyDeals[0].HasClaimed)
            );
    }

    /// <summary>
    /// Pairs two aspects with four locales, because text length and screen shape both move the
    /// parts that the skip area has to avoid.
    /// </summary>
    [Theory]
    [InlineData(0.48f, "en")]
    [InlineData(0.5625f, "en")]
    [InlineData(0.48f, "fr")]
    [InlineData(0.5625f, "fr")]
    [InlineData(0.48f, "ru")]
    [InlineData(0.5625f, "ru")]
    [InlineData(0.48f, "de")]
    [InlineData(0.5625f, "de")]
    public void Skip_tour_covers_no_steps_target_nor_its_words_nor_any_text_button_or_picture_at_either_end_of_the_aspects(
        float aspect,
        string locale
    )
    {
        using var game = TestGame.Start(MenuTourPlayer.NewPlayer, new() { Aspect = aspect, Locale = locale });
        var tour = new MenuTourPlayer(game);
        tour.ReachTour();
        var covered = new List<string>();
        while (MenuTourPlayer.Tour is not null)
        {
            game.Wait(0.6);
            // Read again at each step, since the skip area may take another place when the step's
            // parts change.
            var skip = game.Find("SkipTutorial").Rect.WorldBounds;
            var guide = game.Find("MainMenuTutorial");
            // Whatever popup it stands in: the road under the reward, the header under the card.
            IEnumerable<(string, Bounds)> parts =
            [
                .. ((string[])["Frame", "Arrow", "TextPanel"])
                    .Where(part => game.IsShown($"MainMenuTutorial/{part}"))
                    .Select(part => (part, game.Find($"MainMenuTutorial/{part}").Rect.WorldBounds)),
                .. ScreenContents
                    .Collect(Stage.Root, onlySeen: true)
                    .Where(shown => !shown.Node.IsWithin(guide))
                    // What could hold the skip area whole is a backdrop, a page's background or a large button,
                    // that it may lie on.
                    .Where(shown =>
                        shown.Component is Label
                        || (
                            shown.Component is Image
                            || shown.Node.Find<Button>() is not null && shown.Component is HitArea
                        ) && (shown.Bounds.Size.X < skip.Size.X || shown.Bounds.Size.Y < skip.Size.Y)
                    )
                    .Select(shown =>
                        (shown.Component is Label label ? $"\"{label.Text}\"" : shown.Node.Path, shown.Bounds)
                    ),
            ];
            // Overlaps are gathered as "step: part", for example "4: Arrow", and asserted after
            // the tour, so one failure names every collision instead of the first.
            covered.AddRange(
                parts.Where(part => part.Item2.Overlaps(skip)).Select(part => $"{tour.Step}: {part.Item1}")
            );
            tour.PlayStep();
        }

        Assert.Empty(covered);
    }

    [Fact]
    public void Where_no_place_is_clear_Skip_tour_lies_on_pictures_however_many_rather_than_on_a_text()
    {
        using var game = StartTour();
        // Over the whole menu: words across the top, and small tiles close together everywhere under them.
        const float band = 600;
        var tiles = new List<Node>();
        // Tiles of 28 at steps of 40 leave gaps of 12, too narrow for the skip area to fit between
        // them. The rows run past the menu's width by a fifth, so no clear strip is left at the
        // right edge. Y grows upwards, hence the minus sign for going down from the top left.
        for (var y = band; y < Theme.MenuSize.Y; y += 40)
        for (var x = 0f; x < 1.2f * Theme.MenuSize.X; x += 40)
            tiles.Add(new Node().With(new Shape(Tile)).Size(28).At(Anchor.TopLeft, x, -y));
        var words = string.Join(" ", Enumerable.Repeat("the gate holds while the king's words are read", 12));
        // The backdrop comes first and the words and tiles after it, so they are drawn over it and
        // count as seen.
        Stage.Scene.Add(
            Ui.Canvas([
                    new Node().With(new Shape(new ShapeStyle(Theme.Ink))).Fill(),
                    Ui.Text(words, TextStyle.Body.Colored(Theme.Paper))
                        .Named("Words")
                        .At(Anchor.TopLeft)
                        .Size(Theme.MenuSize.X, band),
                    .. tiles,
                ])
                .DrawnAt(Layer.Popups)
        );
        // Bounds are read only after the new canvas has been laid out and the skip area has had
        // time to move.
        game.Frames(2);

        var skip = game.Find("SkipTutorial").Rect.WorldBounds;
        var shown = ScreenContents.Collect(Stage.Root, onlySeen: true);
        // No place was clear, and the one that it took covers tiles rather than the words.
        Assert.Contains(shown, box => box.Component is Shape shape && shape.Style == Tile && box.Bounds.Overlaps(skip));
        Assert.DoesNotContain(shown, box => box.Node.Name == "Words" && box.Bounds.Overlaps(skip));
        // The tour's own text is part of no tile or word added here, so it needs its own check.
        Assert.False(game.Find("MainMenuTutorial/TextPanel").Rect.WorldBounds.Overlaps(skip));
    }

    /// <summary>
    /// Skips while the trophy road is open, which is the harder case: the tour's parts must go, but
    /// the popup that it opened stays and has to work by itself.
    /// </summary>
    [Fact]
    public void Skipping_ends_the_tour_at_once_with_the_welcome_and_every_button_works_again()
    {
        using var game = StartTour();
        var tour = new MenuTourPlayer(game);
        tour.PlayTo(2);
        game.Wait(0.1);
        Assert.True(game.IsShown("TrophyRoad"));

        tour.Skip();
        game.Frames(1);
        Assert.Null(MenuTourPlayer.Tour);
        Assert.False(game.IsShown("MainMenuTutorial/Dim") || game.IsShown("MainMenuTutorial/Frame"));
        game.Type("NewUserPopup/Name", "Marrow");
        game.Click("Save");
        // The road is still open after the skip and lies over the tabs, so it has to be closed
        // before the next click.
        game.Click("TrophyRoad/Footer/FooterCloseButton");
        game.Click("Tabs/GearTab");
        Assert.Equal(MainMenuType.Gear, MainMenuAssets.MainMenuManager!.ActiveMenuType);
        // The tour stopped at step 2, before the milestone was collected, and skipping must not
        // claim it for the player.
        Assert.Equal(0, Player.Trophies.LastClaimedMilestone);

        // Another return from a match is what started the tour before; this time it must not.
        game.ReturnFromMatch(new PVPMatchRewards { GoldReward = 10 });
        game.Wait(4);
        Assert.Null(MenuTourPlayer.Tour);
    }

    [Fact]
    public void A_refused_collection_holds_the_tour_on_its_step_and_the_skip_area_still_ends_it()
    {
        using var game = StartTour();
        // Set before the tour gets to the collection, or the request would go through. The failure
        // also reaches the log and must be allowed there.
        game.Wire.Answer("trophyRoad/collect", 500, "Not yet.");
        game.Log.Allow("trophyRoad/collect");
        var tour = new MenuTourPlayer(game);
        tour.PlayTo(3);

        // Five taps over five units of time go past the longest wait of 2 in the table, so a step
        // that took taps would have moved on.
        for (var tap = 0; tap < 5; tap++)
        {
            game.Wait(1);
            game.ClickAt(Vector2.Zero);
        }
        // Step 3 ends only with the reward, and since the collection failed, neither the step nor
        // the reward popup may come.
        Assert.Equal(3, tour.Step);
        Assert.False(game.IsShown("SingleRewardPopup"));

        tour.Skip();
        game.Frames(1);
        Assert.Null(MenuTourPlayer.Tour);
        Assert.True(game.IsShown("NewUserPopup"));
    }

    /// <summary>
    /// The click manager is shared between scenes, so a tour that is cut off by a scene change has
    /// to release it, or the next menu would ignore every click.
    /// </summary>
    [Fact]
    public void Leaving_the_menu_in_the_middle_of_the_tour_gives_the_taps_back_and_offers_no_second_tour()
    {
        using var game = StartTour();
        new MenuTourPlayer(game).PlayTo(6);

        // The splash screen signs in and goes on to the main menu by itself, so the test only
        // waits for the menu to load.
        SharedAssets.SceneSwap.GoToSplashScreen();
        game.WaitForScene(Scene.MainMenu, seconds: 20);
        game.Wait(1);
        Assert.True(SharedAssets.ClickManager.Enabled);
        Assert.Null(MenuTourPlayer.Tour);
        game.Type("NewUserPopup/Name", "Marrow");
        game.Click("Save");
        game.Click("Tabs/ShopTab");
        Assert.Equal(MainMenuType.Shop, MainMenuAssets.MainMenuManager!.ActiveMenuType);
    }

    /// <summary>A player who has played his first match and not yet seen the tour comes back from a match.</summary>
    private static TestGame StartTour()
    {
        var game = TestGame.Start(user =>
        {
            user.Variables.MMTutorialCompleted = user.Variables.ClaimedFreeUsername = false;
            // 30 trophies lie above the milestone at 20, so the tour finds a reward to collect.
            user.Trophies.CurrentCount = user.Trophies.SeasonHighest = 30;
        });
        game.ReturnFromMatch(new PVPMatchRewards { GoldReward = 10 });
        // The tour starts some time after the return, so its start is awaited; callers can rely on
        // a running tour.
        game.WaitUntil(() => MenuTourPlayer.Tour is not null, what: "the tour");
        // The welcome popup is held back until the tour is over, and the skipping tests look for
        // it afterwards.
        Assert.False(game.IsShown("NewUserPopup"));
        return game;
    }

    /// <summary>A tap before the wait is over is ignored, and the hint shows once it is.</summary>
    private static void CheckWait(TestGame game, MenuTourPlayer tour, int step, float wait)
    {
        // With a wait of 0 the first tap would be taken and move the tour on, so the early tap is
        // tried only where there is a wait.
        if (wait > 0)
        {
            game.ClickAt(Vector2.Zero);
            Assert.Equal(step, tour.Step);
            Assert.False(game.IsShown("ContinueHint"));
        }
        game.WaitUntil(() => game.IsShown("ContinueHint"), what: $"the hint of step {step}");
        // Allows a tenth for the frame in which the hint appears: a wait of 0.5 must show it
        // between 0.5 and 0.6. An early hint fails as well as a late one.
        Assert.InRange(MainMenuTutorial.TimeOnCurrentStep, wait, wait + 0.1f);
    }

    /// <summary>The frame lies on the object and is the dimming's hole; the arrow stands beside it on its own side.</summary>
    private static void CheckHighlight(TestGame game, int step, string path, ArrowDirection arrow)
    {
        game.Frames(2);
        var frame = game.Find("MainMenuTutorial/Frame").Rect.WorldBounds;
        var target = game.Find(path).Rect.WorldBounds;
        // Boxes that lie apart give a negative size. Without the clamp two negative sides, such as
        // -3 and -4, would multiply to a positive overlap of 12.
        var overlap = Vector2.Max(frame.Intersect(target).Size, Vector2.Zero);
        // Measured against the smaller box, so a frame with a margin passes. A frame of 100 by 50
        // on a target of 120 by 60 needs 0.8 * 5000 = 4000 of common area.
        Assert.True(
            overlap.X * overlap.Y >= 0.8f * Math.Min(Area(frame), Area(target)),
            $"Step {step} frames {frame}, but {path} is at {target}."
        );
        Assert.Contains(frame, game.Find<CutoutOverlay>().Holes);

        var shown = game.IsShown("MainMenuTutorial/Arrow");
        Assert.Equal(arrow != ArrowDirection.None, shown);
        if (!shown)
            return;
        var pointer = game.Find("MainMenuTutorial/Arrow").Rect.WorldBounds.Center;
        // An arrow that points down has to stand above the frame and within its width; one that
        // points left has to stand to its right and within its height. Steps without an arrow have
        // returned before this.
        Assert.True(
            arrow switch
            {
                ArrowDirection.Down => pointer.Y > frame.Max.Y && pointer.X.IsBetween(frame.Min.X, frame.Max.X),
                _ => pointer.X > frame.Max.X && pointer.Y.IsBetween(frame.Min.Y, frame.Max.Y),
            },
            $"The arrow of step {step} is at {pointer}, beside {frame}."
        );

        static float Area(Bounds box) => box.Size.X * box.Size.Y;
    }
}
