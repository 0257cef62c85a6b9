/*
 * Builds the visual side of the matchmaking screen and fills the node fields that the rest of the
 * class drives. Both arenas are built up front, and opening the popup makes active the one for the
 * chosen mode. Above them come the sword animation, the title and dots, the tip and the cancel
 * button. Arena positions come from BoardLayout in world units and are scaled to canvas units
 * here.
 */
namespace Brimhold;

public sealed partial class MatchmakingPopup
{
    /// <summary>Canvas units to a world unit: the ground just covers the widest screen.</summary>
    private const float ArenaZoom = 42.5f;

    private static readonly Color Nightfall = Color.Rgb(0x4A4AA8);

    protected override Node Layout() =>
        Ui.Stack(
                Arena(BoardLayout.Pvp).As(out _pvpBoard),
                Arena(BoardLayout.Coop).As(out _coopBoard),
                Duel().At(Anchor.Center, 0, 400),
                Ui.Column(
                        0,
                        Ui.Label(out _title, TextStyle.Title.Sized(TextSize.Huge)),
                        Ui.Label(out _dots, TextStyle.Display).Height(90)
                    )
                    .Width(Theme.DialogWidth)
                    .At(Anchor.Center, 0, -45),
                Ui.Child(out _tip).Width(Theme.DialogWidth).At(Anchor.Center, 0, -380),
                Ui.Button("general_cancel", ButtonColor.Red, OnCancelClick)
                    .As(out _cancelButton)
                    .Width(440)
                    .At(Anchor.Bottom, 0, 170)
            )
            .Fill()
            .Shield();

    /// <summary>The mode's arena, empty and by night.</summary>
    private static Node Arena(BoardLayout layout)
    {
        // Ground, squares, holes and gates share this one factor, so they stay aligned when it
        // changes; a SpawnHole of 3.5 world units becomes 148.75 canvas units.
        var ground = BoardLayout.GroundSize * ArenaZoom;
        var arena = Ui.Stack(Ui.Image(layout.Ground).Size(ground.X, ground.Y).At(Anchor.Center));
        // The cast gives the collection expression a type, without which foreach could not
        // enumerate it.
        foreach (var side in (ZoneSide[])[ZoneSide.Opponent, ZoneSide.Player])
        {
            // Squares are numbered from 1, so the upper bound is inclusive.
            for (var square = 1; square <= BoardLayout.Columns * BoardLayout.Rows; square++)
                Put(BoardLayout.SlabOf(square), BoardLayout.SquareSide, layout.SquarePosition(side, square));
            // The hole sits on the first waypoint of the side's path and the gate on the last, so
            // both follow the layout when a path changes.
            Put("arena/SpawnHole", 3.5f, layout.Waypoints(side)[0]);
            Put(side == ZoneSide.Player ? "arena/Gate" : "arena/GateOpponent", 4.6f, layout.Waypoints(side)[^1]);
        }
        return arena.Fill().Tinted(Nightfall);

        void Put(string picture, float size, Vector2 at) =>
            arena.Add(Ui.Image(picture).Size(size * ArenaZoom).At(Anchor.Center, at.X * ArenaZoom, at.Y * ArenaZoom));
    }

    /// <summary>Two swords that wind up and clash, over and over.</summary>
    private static Node Duel() =>
        Ui.Stack(
                Ui.Child(out Rays _).Tinted(Theme.Highlight).Faded(0.55f),
                Sword(-120).As(out var left),
                Sword(120).As(out var right),
                Ui.Image("effects/Spark").As(out var spark).Size(260).At(Anchor.Center, 0, 20)
            )
            .With(
                new Animator(
                    new Clip("Clash", 1.8f)
                        .Loop()
                        .Turn(left, (0, -32), (0.45f, 14), (0.55f, -38, Ease.In), (0.65f, -30), (1, -32))
                        .Turn(right, (0, 32), (0.45f, -14), (0.55f, 38, Ease.In), (0.65f, 30), (1, 32))
                        .Scale(spark, (0.54f, 0), (0.6f, 1.2f, Ease.Out), (0.8f, 0))
                        .At(0.55f, () => SoundManager.PlaySound(SoundEffectType.MatchmakingSwordClash))
                )
            );

    /// <summary>
    /// The pivot is off centre, at 0.17 of the picture's height, so the sword swings about a point
    /// near one end instead of spinning about its middle. The two swords use mirrored x offsets and
    /// mirrored angles, which is what makes them meet.
    /// </summary>
    private static Node Sword(float x) =>
        Ui.Image("icons/Sword").Size(520).At(Anchor.Center, x, -170).Pivot(new Vector2(0.5f, 0.17f));
}
