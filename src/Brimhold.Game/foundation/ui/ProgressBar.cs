namespace Brimhold;

/// <summary>A filling capsule with its count, and optionally a paler record mark and notches.</summary>
public sealed partial class ProgressBar : View
{
    private static readonly ShapeStyle BlueFill = FillOf(ButtonColor.LightBlue);
    private static readonly ShapeStyle YellowFill = FillOf(ButtonColor.Yellow);

    private Node _fill = null!;
    private Node _highest = null!;
    private Node _notches = null!;
    private Node _track = null!;
    private Label _text = null!;

    public enum Color
    {
        None,
        Blue,
        Yellow,
    }

    /// <summary>How full it is drawn, from 0 to 1.</summary>
    public float Fraction => _fill.Rect.Anchors!.Value.Max.X;

    public string Text => _text.Text;

    /// <summary>What clips the fill to the capsule; a bar may lay a picture of its own on it.</summary>
    public Node Mask => _fill.Parent!;

    /// <summary>
    /// Puts a node over the fill's capsule, unclipped, at a fraction of its length and y above the line along its
    /// middle, in the frame in which the notches stand.
    /// </summary>
    public Node Pin(Node node, float fraction, float y)
    {
        if (node.Parent != _track)
            _track.Add(node);
        return node.At(new Vector2(fraction, 0.5f), 0, y);
    }

    /// <summary>How far the fill's capsule lies inside the bar's outline.</summary>
    public const float Inset = 5;

    /// <summary>How wide the fill is drawn, in the bar's units: a label may follow its end.</summary>
    public float FillWidth => _fill.Active ? _fill.Rect.Size.X : 0;

    public void Setup(Options options)
    {
        if (options.Color == Color.None)
        {
            Logger.LogError("Invalid progress bar color");
            return;
        }

        ShowFill(_fill, options.Value, options);
        ShowFill(_highest, options.HasHighest ? options.HighestValue : 0, options);

        _text.Node.Active = options.ShowText;
        _text.Text = string.IsNullOrEmpty(options.TextOverride)
            ? $"{Whole(options.Value)}/{Whole(options.TargetValue)}"
            : options.TextOverride;

        _notches.DestroyChildren();
        foreach (var fraction in options.HasNotches ? options.NotchPercents : [])
            _notches.Add(Ui.Panel(new ShapeStyle(Theme.Slate)).Width(Theme.Line)).Rect.Anchors = new Bounds(
                new(fraction, 0),
                new(fraction, 1)
            );

        string Whole(float value) => ((int)value).ToString(options.TextFormatter, Format.Culture);
    }

    protected override Node Layout() =>
        Ui.Panel(
                Theme.Pill with
                {
                    Outline = Theme.Ink,
                    OutlineWidth = 4,
                },
                Ui.Stack(
                        Ui.Stack(
                                Ui.Panel(BlueFill).As(out _highest).Faded(0.35f).Fill().Hidden(),
                                Ui.Panel(BlueFill).As(out _fill).Fill().Hidden(),
                                Ui.Stack().As(out _notches)
                            )
                            .Clipped(999)
                            .Named("Mask")
                            .Fill()
                    )
                    .Named("Container")
                    .As(out _track)
                    .Margin(all: Inset),
                Ui.Label(out _text, TextStyle.Small).Fill().Pad(8, 0)
            )
            .Height(56);

    private static ShapeStyle FillOf(ButtonColor color) => new(Theme.Button(color).Fill, 999) { Gloss = 0.35f };

    private static void ShowFill(Node fill, float value, Options options)
    {
        // Nothing of nothing is empty.
        var fraction = value > 0 ? Math.Clamp(value / options.TargetValue, 0, 1) : 0;
        fill.Active = fraction > 0;
        fill.MinSize(24, 0).Pivot(Anchor.Left).Rect.Anchors = new Bounds(Vector2.Zero, new Vector2(fraction, 1));
        fill.Get<Shape>().Style = options.Color == Color.Blue ? BlueFill : YellowFill;
    }
}
