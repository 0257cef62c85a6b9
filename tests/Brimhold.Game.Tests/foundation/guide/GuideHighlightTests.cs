/*
 * Checks the guide that points the player to a target with a frame, an arrow and a hand. The
 * target is a clickable area placed off the centre, so a guide that ignored its position would be
 * noticed. Measurements are taken in world space after one frame and divided by the guide's own
 * scale, which gives back the units passed to Show.
 */
namespace Brimhold.Tests;

public sealed class GuideHighlightTests : IDisposable
{
    private static readonly Vector2 Size = new(300, 200);

    private readonly List<string> _clicks = [];
    private readonly TestGame _game;
    private Node _target = null!;

    public GuideHighlightTests() =>
        _game = TestGame.StartEmpty(() =>
            Ui.Canvas(Ui.Stack().Size(200).Moved(-100, 300).As(out _target).OnClick(() => _clicks.Add("target")))
        );

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The side is opposite to the direction: an arrow pointing down stands above the frame, at (0,
    /// 1).
    /// </summary>
    [Theory]
    [InlineData(ArrowDirection.Down, 0, 1)]
    [InlineData(ArrowDirection.Up, 0, -1)]
    [InlineData(ArrowDirection.Left, 1, 0)]
    [InlineData(ArrowDirection.Right, -1, 0)]
    public void The_arrow_stands_just_outside_the_frame_on_the_side_it_points_from(
        ArrowDirection direction,
        int sideX,
        int sideY
    )
    {
        var guide = Stage.Scene.AddChild(new GuideHighlight());
        guide.Show(_target, Size, new Vector2(0, 40), direction);
        _game.Frames(1);

        var (frame, arrow) = (guide.Frame.Rect.WorldBounds, guide.Arrow.Rect.WorldBounds);
        // World length of one guide unit: the frame is 300 units wide.
        var unit = frame.Size.X / Size.X;
        var side = new Vector2(sideX, sideY);
        // Distance between the centres along the side, less half of each size, leaves the space
        // between the edges, which must be 20 units.
        var gap =
            Vector2.Dot(arrow.Center - frame.Center, side)
            - Vector2.Dot((frame.Size + arrow.Size) / 2, Vector2.Abs(side));
        Assert.Equal(20, gap / unit, 0.01f);
        // Swapping the two parts of the side gives the other axis, along which the arrow must be
        // centred on the frame.
        Assert.Equal(0, Vector2.Dot(arrow.Center - frame.Center, new Vector2(sideY, sideX)), 0.001f);
        Assert.Equal(40, (frame.Center.Y - _target.Rect.WorldBounds.Center.Y) / unit, 0.01f);

        // The drawing points left: its tip turns towards the frame, and a sideways arrow keeps its shade below.
        var tip = Along(guide.Arrow, -Vector2.UnitX);
        // A result of -1 means that the tip points exactly against the side, and so at the frame.
        Assert.Equal(-1, Vector2.Dot(Vector2.Normalize(tip), side), 0.001f);
        if (sideY == 0)
            Assert.True(Vector2.Dot(Along(guide.Arrow, Vector2.UnitY), Along(guide.Node, Vector2.UnitY)) > 0);

        // Subtracting the node's mapped origin removes its position and leaves only the direction.
        static Vector2 Along(Node node, Vector2 local) => node.ToWorld(local) - node.ToWorld(Vector2.Zero);
    }

    [Fact]
    public void Frame_arrow_and_hand_let_the_tap_through_and_the_hand_taps_with_its_fingertip()
    {
        var guide = Stage.Scene.AddChild(new GuideHighlight());
        var point = _target.Rect.WorldBounds.Center;
        guide.Show(_target, Size, arrow: ArrowDirection.Left);
        guide.ShowHand(point);
        _game.Frames(1);

        _game.ClickAt(point);
        Assert.Equal(["target"], _clicks);
        // The hand's origin is its fingertip, so it sits exactly on the point while the picture
        // hangs below it.
        Assert.Equal(point, guide.Hand.Position);
        Assert.True(guide.Hand.Children[0].Rect.WorldBounds.Center.Y < point.Y);
        guide.Hide();
        Assert.False(_game.IsShown("Arrow") || _game.IsShown("Hand") || _game.IsShown("Frame"));
    }
}
