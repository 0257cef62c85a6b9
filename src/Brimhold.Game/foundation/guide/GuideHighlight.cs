namespace Brimhold;

/// <summary>
/// The tutorials' pointers, over every popup: a glowing frame around what is meant, an arrow that points at it from
/// beside it, and a hand that taps. None of them takes a tap. Sizes and offsets are in the menu's units.
/// </summary>
public sealed class GuideHighlight : View
{
    // Between the frame's edge and the arrow's tip.
    private const float ArrowGap = 20;
    private const float ArrowSize = 150;
    private const float HandSize = 170;

    // From the hand picture's centre to the tip of its finger.
    private static readonly Vector2 Fingertip = new Vector2(-6, 52) / 128 * HandSize;

    private Node _frame = null!;
    private Node _arrow = null!;
    private Node _hand = null!;

    public Node Frame => _frame;
    public Node Arrow => _arrow;

    /// <summary>Its place is the tip of the finger, which a routine may move, as from one square to another.</summary>
    public Node Hand => _hand;

    /// <summary>Frames the target where it is now, moved by the offset; the arrow, if any, points at the frame.</summary>
    public void Show(Node target, Vector2 size, Vector2 offset = default, ArrowDirection arrow = ArrowDirection.None) =>
        Show(target.HasRect ? target.Rect.WorldBounds.Center : target.Position, size, offset, arrow);

    public void Show(Vector2 worldCenter, Vector2 size, Vector2 offset = default, ArrowDirection arrow = default)
    {
        Node.Active = _frame.Active = true;
        var center = GuidePlacement.FromCenter(Node, worldCenter) + offset;
        _frame.Size(size.X, size.Y).CenteredAt(Anchor.Center, center.X, center.Y);

        _arrow.Active = arrow != ArrowDirection.None;
        // The drawing points left; one that points right is mirrored, so that its shade stays along its lower edge.
        var (toward, degrees) = arrow switch
        {
            ArrowDirection.Down => (new Vector2(0, -1), 90f),
            ArrowDirection.Up => (new Vector2(0, 1), -90f),
            ArrowDirection.Right => (new Vector2(1, 0), 0f),
            _ => (new Vector2(-1, 0), 0f),
        };
        var place = center - toward * (Vector2.Abs(toward) * size / 2 + new Vector2(ArrowGap + ArrowSize / 2));
        _arrow.CenteredAt(Anchor.Center, place.X, place.Y).Rotation = degrees;
        _arrow.Scale = new Vector2(arrow == ArrowDirection.Right ? -1 : 1, 1);
    }

    /// <summary>The hand taps at the point, over whatever the frame shows.</summary>
    public void ShowHand(Vector2 worldPoint)
    {
        Node.Active = _hand.Active = true;
        var tip = GuidePlacement.FromCenter(Node, worldPoint);
        _hand.CenteredAt(Anchor.Center, tip.X, tip.Y);
    }

    /// <summary>Hides the frame and the arrow, and the hand too.</summary>
    public void Hide()
    {
        _frame.Active = _arrow.Active = _hand.Active = false;
        Node.Active = false;
    }

    protected override Node Layout()
    {
        var glow = Ui.Panel(new ShapeStyle(Color.Clear, 28) { Outline = Theme.Highlight, OutlineWidth = 12 }).Fill(-10);
        var pointer = Ui.Icon("Pointer", ArrowSize);
        var hand = Ui.Icon("Hand", HandSize).Moved(-Fingertip.X, -Fingertip.Y);
        return Ui.Canvas(
                Ui.Panel(Theme.Outlined(Color.Clear, 24), glow)
                    .Named("Frame")
                    .As(out _frame)
                    .With(new Animator(new Clip("Glow", 1.2f).Loop().Fade(glow, (0, 1), (0.5f, 0.35f), (1, 1))))
                    .Hidden(),
                Ui.Stack(pointer)
                    .Size(ArrowSize)
                    .Named("Arrow")
                    .As(out _arrow)
                    .With(new Animator(new Clip("Nudge", 0.8f).Loop().MoveX(pointer, (0, 0), (0.5f, -22), (1, 0))))
                    .Hidden(),
                Ui.Stack(hand)
                    .Size(HandSize)
                    .Named("Hand")
                    .As(out _hand)
                    .With(
                        new Animator(new Clip("Tap", 1).Loop().Scale(hand, (0, 1), (0.25f, 0.82f), (0.5f, 1), (1, 1)))
                    )
                    .Hidden()
            )
            .DrawnAt(Layer.Guide);
    }
}
