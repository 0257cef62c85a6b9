/*
 * Compares the tutorial's dimming overlay with the screen beneath it: where its cut-outs lie,
 * which taps it lets through, and how dark it makes the picture. Positions are world coordinates
 * from TestGame.CenterOf, used alike for clicks, for hole tests and, through the camera, for
 * picking pixels. Hud and PlayerZone read the current match from GameAssets, so they can be used
 * only once a game has been started.
 */
using Brimhold.PVP;

namespace Brimhold.Tests;

public sealed class TutorialOverlayTests
{
    private static PVPHud Hud => GameAssets.PVPGameManager.Hud;
    private static Node PlayerZone => GameAssets.GameManager.PlayerZone.Node;

    /// <summary>What each step's cut-outs name, main one first.</summary>
    private static readonly (int Step, Func<TestGame, Node>[] Things)[] Named =
    [
        (1, [_ => Hud.PlayerCards.Node]),
        (2, [_ => Hud.PlayerCards.Buttons[0].Node]),
        (3, [_ => Hud.PlayerCards.AbilitySlot]),
        (5, [_ => Hud.PurchaseUnitButton.Node]),
        (
            6,
            [
                _ => PlayerZone.Find("SpawnHole")!,
                game => game.Find("PlayerLives"),
                _ => PlayerZone.FindBelow<Gate>()!.Node.FindBelow<Image>()!.Node,
            ]
        ),
        (8, [game => game.Find("EnergyCounter")]),
        (11, [_ => Hud.PlayerCards.Buttons[0].Node, _ => PlayerZone.Find("Square3")!]),
        // The hand's pair, the two Red Kings, comes a frame after the step.
        (
            14,
            [
                _ => Hud.PurchaseUnitButton.Node.Find("Next")!,
                _ => PlayerZone.Find("Square2")!,
                _ => PlayerZone.Find("Square7")!,
            ]
        ),
        (29, [_ => GameAssets.GameManager.OpponentZone.Node.Find("SpawnHole")!]),
    ];

    [Theory]
    [InlineData(0.48f)]
    [InlineData(0.5625f)]
    public void Every_cut_out_sits_on_what_it_names_at_both_ends_of_the_window(float aspect)
    {
        using var game = TestGame.Start(
            user => user.Variables.TutorialCompleted = false,
            new TestSetup { Aspect = aspect }
        );
        var player = new TutorialPlayer(game);
        // One player goes on through the whole table, so its steps must stay in ascending order.
        // The nodes are given as functions because they are looked up only after their step has
        // been reached.
        foreach (var (step, things) in Named)
        {
            player.PlayTo(step);
            // Two frames, since a cut-out may follow its step by one.
            game.Frames(2);
            var holes = game.Find<CutoutOverlay>().Holes;
            // Zip stops at the shorter list, so without this check a missing or surplus cut-out
            // would go unnoticed.
            Assert.Equal(things.Length, holes.Count);
            foreach (var (hole, thing) in holes.Zip(things.Select(find => find(game))))
            {
                var center = TestGame.CenterOf(thing);
                // The distance as a share of the hole's size: in a hole 100 wide, a centre 10 off
                // gives 0.1 and passes, while one 15 off gives 0.15 and fails.
                var offset = Vector2.Abs(center - hole.Center) / hole.Size;
                Assert.True(
                    hole.Contains(center) && offset.X < 0.15f && offset.Y < 0.15f,
                    $"Step {step}: the cut-out {hole} misses {thing.Name} at {center}."
                );
            }
        }
    }

    [Fact]
    public void A_tap_on_the_dimming_reaches_nothing_below_while_the_cut_outs_and_an_undimmed_step_take_theirs()
    {
        using var game = TestGame.Start(user => user.Variables.TutorialCompleted = false);
        var player = new TutorialPlayer(game);
        player.PlayTo(11);
        var roundInfo = TestGame.CenterOf(Hud.RoundInfo);

        // The same point is tapped twice in this test. Here, on step 11, the tap must open
        // nothing; on step 12 it must open the popup, which shows that the point itself does
        // respond when it is not dimmed.
        game.ClickAt(roundInfo);
        game.Frames(2);
        Assert.False(game.IsShown("InGameBossInfoPopup"));
        // The boost button shows through its cut-out.
        player.PlayStep();

        Assert.Equal(12, player.Step);
        game.ClickAt(roundInfo);
        game.WaitUntil(() => game.IsShown("InGameBossInfoPopup"), what: "the boss's details");
    }

    [Fact]
    public void A_new_players_first_match_from_the_splash_is_dimmed_but_for_its_cut_out_and_the_king()
    {
        TestBackend.Start();
        // The tutorial has to be switched on in the backend before the game is launched, as this
        // test creates its account through the game's own screens.
        TestBackend.Configure(new { SkipTutorials = false });
        using var game = TestGame.Launch();
        game.Log.Allow("No account was found");
        game.ClickText("New Game");
        game.WaitForScene(Scene.GameMode_PVP);
        new TutorialPlayer(game).PlayTo(1);
        game.Wait(0.5);

        var deck = TestGame.CenterOf(GameAssets.PVPGameManager.Hud.PlayerCards.Node);
        var board = TestGame.CenterOf(GameAssets.GameManager.OpponentZone.Node.Find("Square8")!);
        var king = TestGame.CenterOf(game.Find("KingSpeechBubble/King"));
        // The dimmed values have to be taken before the overlay is hidden, as each call reads a
        // fresh screenshot. After that, the same three points give the undimmed values to compare
        // with.
        var (dimmedDeck, dimmedBoard, dimmedKing) = (Brightness(deck), Brightness(board), Brightness(king));
        PVPTutorial.Manager.IsOverlayShown = false;
        // The change shows in a screenshot only after a frame has been drawn.
        game.Frames(1);

        Assert.True(
            dimmedBoard < Brightness(board) * 0.5f,
            $"The opponent's board is not dimmed: {dimmedBoard} against {Brightness(board)}."
        );
        // The deck lies in the cut-out of step 1, so hiding the overlay must leave its brightness
        // as it was, within 0.01.
        Assert.Equal(Brightness(deck), dimmedDeck, 0.01f);
        // The king and his words lie above the dimming.
        Assert.Equal(Brightness(king), dimmedKing, 0.01f);
    }

    /// <summary>
    /// Brightness of the one pixel at a world position, from 0 for black to 1 for white: the mean
    /// of the three channels, so pure red gives 255 / 765, about 0.33. The position must be on
    /// screen.
    /// </summary>
    private static float Brightness(Vector2 world)
    {
        using var image = Engine.Screenshot.Take();
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        var pixel = Vector2.Round(Camera.WorldToScreen(world));
        var color = bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
        return (color.Red + color.Green + color.Blue) / (3 * 255f);
    }
}
