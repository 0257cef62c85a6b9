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
        foreach (var (step, things) in Named)
        {
            player.PlayTo(step);
            game.Frames(2);
            var holes = game.Find<CutoutOverlay>().Holes;
            Assert.Equal(things.Length, holes.Count);
            foreach (var (hole, thing) in holes.Zip(things.Select(find => find(game))))
            {
                var center = TestGame.CenterOf(thing);
                var offset = Vector2.Abs(center - hole.Center) / hole.Size;
                Assert.True(
                    hole.Contains(center) && offset.X < 0.15f && offset.Y < 0.15f,
                    $"Step {step}: the cut-out {hole} misses {thing.Name} at {center}."
                );
            }
        }
    }
}
