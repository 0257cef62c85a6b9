namespace Brimhold;

/// <summary>A small bubble that names one thing, with its pointer on the side that the data says.</summary>
public sealed class TutorialTextBubble : View
{
    private const float CaretLength = 34;

    private static readonly Vector2 BubbleSize = new(380, 210);
    private static readonly ShapeStyle Style = Theme.Outlined(Theme.Paper, 30);

    private Label _title = null!;
    private Label _text = null!;
    private Node _caret = null!;

    public TutorialTextBubbleData Data { get; private set; }

    /// <summary>Places the bubble so that the tip of its pointer is at the data's position.</summary>
    public void Setup(TutorialTextBubbleData data)
    {
        Data = data;
        // Where the pointer leaves the bubble, which way the bubble lies from the tip, and how the pointer turns.
        var (pivot, away, turn) = data.CaretLocation switch
        {
            TutorialTextBubbleCaretLocation.Right => (new Vector2(1, 0.4f), new Vector2(-1, 0), 90f),
            TutorialTextBubbleCaretLocation.Bottom => (new Vector2(0.3568f, 0), new Vector2(0, 1), 0f),
            _ => (new Vector2(0, 0.4f), new Vector2(1, 0), -90f),
        };
        var place = data.Pos + away * CaretLength;
        Node.At(Anchor.Center, place.X, place.Y).Pivot(pivot);
        _caret.CenteredAt(pivot, -away.X * CaretLength / 2, -away.Y * CaretLength / 2);
        _caret.Rotation = turn;
        _title.Text = data.Title;
        _text.Text = data.Text;
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image("tutorial/Caret").Named("Caret").Size(56, CaretLength).As(out _caret),
                Ui.Panel(
                    Style,
                    Ui.Column(
                            4,
                            Ui.Label(out _title, TextStyle.Strong.Sized(TextSize.Compact).Colored(Theme.Ink))
                                .Height(46),
                            Ui.Label(out _text, TextStyle.Body.Sized(TextSize.Tiny)).Grow()
                        )
                        .Pad(24, 16)
                )
            )
            .Size(BubbleSize.X, BubbleSize.Y);
}
