namespace Brimhold;

/// <summary>The skin of a kit button: its colour and its text.</summary>
public sealed class ButtonBuilder(ButtonColor color, Action? onClick) : Component
{
    private readonly Shape _background = new(Theme.Button(color));

    public Button Button { get; } = new() { OnClick = onClick };
    public ButtonColor Color { get; private set; } = color;

    private Label Label =>
        Node.FindBelow<Label>() ?? throw new InvalidOperationException($"'{Node.Path}' has no text.");

    public void SetText(string text) => Label.Text = text;

    public void SetBackgroundColor(ButtonColor color) => (Color, _background.Style) = (color, Theme.Button(color));

    /// <summary>One of a row of tabs: those that are not chosen recede.</summary>
    public void ShowAsTab(bool isChosen)
    {
        SetBackgroundColor(isChosen ? ButtonColor.Blue : ButtonColor.DarkBlue);
        if (!isChosen)
            _background.Style = _background.Style with { Fill = Theme.Button(Color).Lip, Gloss = 0.06f };
    }

    protected override void OnAttached() => Node.With(_background).With(Button);
}
