namespace Brimhold.Engine;

/// <summary>Editable text with a caret and a selection; several lines if its style wraps. Its frame is the caller's.</summary>
public sealed partial class TextField(TextStyle style) : View, IPointerHandler
{
    private readonly Label _label = new(style.Left) { ReadsTags = false };
    private readonly Label _placeholder = new(style.Left.Colored(style.Color.WithAlpha(0.45f)));
    private int _caret;
    private int _anchor;
    private bool _isSelecting;
    private float _editedAt;

    /// <summary>Raised whenever the text really changes, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field that takes no line breaks.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard.</summary>
    public event Action<string>? EditEnded;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;
            field = value;
            _caret = _anchor = value.Length;
            ShowText();
            Changed?.Invoke(value);
        }
    } = "";

    public Label Placeholder => _placeholder;
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>
    /// Whether Enter starts a new line, as it does where the text wraps. A wrapping field that takes none submits with
    /// Enter and pastes a line break as a space, as a single-line field does.
    /// </summary>
    public bool TakesLineBreaks { get; set; } = style.Wraps;

    /// <summary>Shows dots, and keeps the text off the clipboard.</summary>
    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    }

    public bool HasFocus => Input.Focus == this;

    internal Label Label => _label;
    internal int Caret => _caret;
    internal float EditedAt => _editedAt;

    internal (int Start, int End) Selection => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    void IPointerHandler.OnPointerDown()
    {
        Input.Focus = this;
        _isSelecting = true;
        MoveCaret(IndexNear(_label.Node.ToLocal(Input.Pointer)), extend: false);
    }

    void IPointerHandler.OnPointerUp() => _isSelecting = false;

    internal void LoseFocus()
    {
        (_anchor, _isSelecting) = (_caret, false);
        EditEnded?.Invoke(Text);
    }

    protected override Node Layout()
    {
        // The margin leaves room for the caret inside the mask.
        var text = _label.Node.With(new TextCursor(this)).Dock(style.Wraps ? Anchor.Top : Anchor.Left).Margin(left: 2);
        var window = new Node("", _placeholder.Node.Fill(), text).With(new Mask()).Margin(right: -4);
        return new Node("", window).Arranged(Arrangement.Stack).With(new HitArea());
    }

    protected override void OnDisabled()
    {
        if (HasFocus)
            Input.Focus = null;
    }

    protected internal override void OnLateFrame()
    {
        if (_isSelecting)
            MoveCaret(IndexNear(_label.Node.ToLocal(Input.Pointer)), extend: true);
        _label.Node.LocalPosition = HasFocus ? ShiftThatShowsCaret() : Vector2.Zero;
    }

    private Vector2 ShiftThatShowsCaret()
    {
        var (caret, text, room) = (_label.CaretAt(_caret), _label.Node.Rect.Bounds, _label.Node.Parent!.Rect.Size);
        var shift = _label.Node.LocalPosition;
        if (style.Wraps)
            return new Vector2(
                0,
                KeepInView(shift.Y, text.Max.Y - caret.Max.Y, text.Max.Y - caret.Min.Y, room.Y, text.Size.Y)
            );
        var x = caret.Min.X - text.Min.X;
        return new Vector2(-KeepInView(-shift.X, x, x, room.X - 4, text.Size.X), 0);

        static float KeepInView(float scrolled, float from, float to, float room, float length) =>
            Math.Max(0, Math.Min(Math.Min(Math.Max(scrolled, to - room), from), length - room));
    }

    private void ShowText()
    {
        _label.Text = IsPassword ? new string('•', Text.Length) : Text;
        _placeholder.Node.Active = Text.Length == 0;
    }

    private void MoveCaret(int index, bool extend)
    {
        (_caret, _editedAt) = (Math.Clamp(index, 0, Text.Length), Time.Now);
        if (!extend)
            _anchor = _caret;
    }

    /// <summary>The gap nearest to a point of the label, on the nearest line.</summary>
    private int IndexNear(Vector2 point) =>
        Enumerable
            .Range(0, Text.Length + 1)
            .Where(index => !SplitsPair(index))
            .MinBy(index => Vector2.Abs(_label.CaretAt(index).Center - point) is var away ? (away.Y, away.X) : default);

    private bool SplitsPair(int index) => index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]);
}
