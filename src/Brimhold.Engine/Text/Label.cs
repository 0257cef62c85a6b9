namespace Brimhold.Engine;

/// <summary>Text in its node's rectangle. It asks for the room it needs, and shrinks when it gets less.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.96f;

    private readonly TextBlock _block = new();
    private bool _isParsed;
    private Vector2? _fittedTo;
    private float _size;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>Off for anything that a player typed.</summary>
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The colour of the text outside colour tags; the style's until it is set.</summary>
    public Color Color
    {
        get => _color ?? Style.Color;
        set => _color = value;
    }

    /// <summary>It had to shrink below its style's smallest size, or to cut a word.</summary>
    public bool IsOverflowing
    {
        get
        {
            Fit();
            return _size < Style.MinSize - 0.01f || _block.CutsWords;
        }
    }

    private Color? _color;

    internal TextBlock Block => _block;

    /// <summary>The size at which it was last fitted into its room.</summary>
    internal float FittedSize => _size;

    internal Bounds Room => Node.Rect.Bounds.Inset(Node.Rect.Padding);

    /// <summary>The id of the link at that point.</summary>
    public string? LinkAt(Vector2 worldPoint)
    {
        Fit();
        var point = Node.ToLocal(worldPoint);
        foreach (var line in _block.Lines)
            for (var i = line.Start; i < line.End; i++)
                if (
                    _block.Glyphs[i] is { Format.Link: { } link } glyph
                    && BoundsOf(line, glyph.X, glyph.Advance).Contains(point)
                )
                    return link;
        return null;
    }

    /// <summary>Where its text stands in world space: its lines, wherever the style aligns them in its room.</summary>
    public Bounds TextBounds => LinesBounds(0, 0).Transform(Node.WorldMatrix);

    /// <summary>The lines that its text takes in its room, once it is fitted.</summary>
    public int LineCount
    {
        get
        {
            Fit();
            return _block.Lines.Count;
        }
    }

    /// <summary>
    /// Where its letters stand in world space: its lines from the top of their capitals down to the foot of their
    /// descenders, or only to their baseline, without the room that a line leaves above them.
    /// </summary>
    public Bounds LetterBounds(bool descenders) => LocalLetterBounds(descenders).Transform(Node.WorldMatrix);

    internal Bounds LocalLetterBounds(bool descenders) => LinesBounds(1, descenders ? 0 : 1);

    float IMeasurable.MeasureWidth() => Measure(float.PositiveInfinity).X;

    float IMeasurable.MeasureHeight(float width) => Measure(width).Y;

    /// <summary>The gap before the character at the index, in the node's space: a box without width.</summary>
    internal Bounds CaretAt(int index)
    {
        Fit();
        var line = _block.Lines.FindLast(line => line.Start <= index);
        var x =
            index < line.End ? _block.Glyphs[index].X
            : line.End > line.Start ? _block.Glyphs[^1].X + _block.Glyphs[^1].Advance
            : 0;
        return BoundsOf(line, x, 0);
    }

    protected override void OnAttached() => Node.Rect.Content = this;

    protected override void OnDestroyed() => ForgetDrawn();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        (_isParsed, _fittedTo) = (false, null);
        if (IsAttached && (Node.Rect.Width is null || Node.Rect.Height is null))
            Node.Rect.Invalidate();
    }

    private Vector2 Measure(float width)
    {
        BreakLines(width, Style.Size);
        _fittedTo = null;
        return _block.Size * Style.Size;
    }

    private void BreakLines(float width, float size)
    {
        if (!_isParsed)
            Markup.Parse(Text, Style, ReadsTags, _block.Glyphs);
        _isParsed = true;
        _block.BreakLines(Style.Wraps ? width / size : float.PositiveInfinity);
    }

    /// <summary>Finds the largest size at which the text fits its room.</summary>
    internal void Fit()
    {
        var room = Room.Size;
        if (_fittedTo == room)
            return;
        for (_size = Style.Size; ; _size = NextSmallerSize())
        {
            BreakLines(room.X, _size);
            // The empty space above the first line and below the last may stick out.
            var needed = (_block.Size - new Vector2(0.01f, TextBlock.LineHeight - 0.95f)) * _size;
            var fits = needed.X <= room.X && needed.Y <= room.Y && !(_block.CutsWords && _size > Style.MinSize);
            if (fits || _size < Style.Size / 4)
                break;
        }
        _fittedTo = room;
        ForgetDrawn();
    }

    private float NextSmallerSize() =>
        _size > Style.MinSize ? Math.Max(Style.MinSize, _size * ShrinkStep) : _size * ShrinkStep;

    internal Vector2 TopLeftOf(TextBlock.Line line)
    {
        var room = Room;
        var spare = room.Size - new Vector2(line.Width, _block.Size.Y) * _size;
        return new Vector2(
            room.Min.X + spare.X * Style.Alignment.X,
            room.Max.Y - spare.Y * (1 - Style.Alignment.Y) - line.Top * _size
        );
    }

    /// <summary>The lines' box, without these shares of the room above the capitals and of the descenders' below.</summary>
    private Bounds LinesBounds(float above, float below)
    {
        Fit();
        if (_block.Lines.Count == 0)
            return new Bounds(Room.Center, Room.Center);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var line in _block.Lines)
        {
            var bounds = BoundsOf(line, 0, line.Width);
            bounds = bounds.Inset(new Insets(0, above * line.Margin * _size, 0, below * line.Margin * _size));
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }
        return new Bounds(min, max);
    }

    private Bounds BoundsOf(TextBlock.Line line, float x, float width)
    {
        var corner = TopLeftOf(line) + new Vector2(x, -line.Height) * _size;
        return new Bounds(corner, corner + new Vector2(width, line.Height) * _size);
    }
}
