namespace Brimhold.Clans;

/// <summary>The text that the player writes to the clan, with its length and the button that sends it.</summary>
public sealed class ClanChatBubbleInput : View
{
    private const float MinHeight = 172;

    // The field's frame around its text, and the most lines that it shows before its text scrolls.
    private const float FieldFrame = 58;
    private const float FieldMaxHeight = FieldFrame + 52 * 5;
    private static readonly Color ShortColor = Color.Rgb(0xB2B2B2);
    private static readonly Color FullColor = Color.Rgb(0xBF1C21);

    private Node _rect = null!;
    private TextField _input = null!;
    private Node _inputFieldRect = null!;
    private Label _length = null!;
    private Label _measure = null!;
    private Button _bb = null!;

    public string Text => _input.Text;

    public void ValueChanged(string text)
    {
        // The field grows with its lines, and the bubble, which keeps its width, with the field.
        _measure.Text = text;
        var lines = Math.Max(_measure.Node.Rect.Size.Y, 52);
        _inputFieldRect.Rect.Height = Math.Min(FieldMaxHeight, FieldFrame + lines);
        _rect.Rect.Height = Math.Max(MinHeight, (_inputFieldRect.Rect.Height ?? 0) + 36);
        _length.Text = $"{text.Length}/{ClanRules.ChatTextMaxLength}";
        _length.Color = text.Length < ClanRules.ChatTextMaxLength ? ShortColor : FullColor;
        _bb.Disabled = string.IsNullOrWhiteSpace(text);
    }

    public void Clicked() => Input.Focus = _input;

    public void ClickedOutside() => Footer?.ClickedOutsideBubbleInput();

    /// <summary>Sends the text as it was typed; the backend decides what it takes. Unsent, it stays to send again.</summary>
    public void SendClicked()
    {
        if (_bb.Disabled)
            return;
        if (ClanAction.TrySend(WebSocketCTSType.ClanChatText, _input.Text))
            Footer?.MessageSent();
    }

    protected override Node Layout()
    {
        var node = Ui.Row(
                Theme.SmallGap,
                Ui.Field(out _input, "clans_chat_placeholder", lines: 2)
                    .Named("Text")
                    .As(out _inputFieldRect)
                    .Holding(
                        // Unseen, as wide as the field's text: it tells how many lines the text takes.
                        Ui.PlayerText(out _measure, TextStyle.Body.Sized(TextSize.Body).Left)
                            .Dock(Anchor.Top)
                            .Margin(Theme.Gap + 2, 0, Theme.Gap + 4, 0)
                            .Faded(0),
                        Ui.Label(out _length, TextStyle.Strong.Sized(TextSize.Fine).Right)
                            .Named("Length")
                            .At(Anchor.BottomRight, -18, 6)
                    )
                    .Grow(),
                Ui.IconButton("Check", ButtonColor.Green, SendClicked, 120).Named("Send").Expose(out _bb)
            )
            .AlignChildren(Anchor.Center)
            .On(Theme.Dialog)
            .Pad(Theme.SmallGap + 6, 18)
            .As(out _rect)
            .Height(MinHeight)
            .OnClick(Clicked)
            .Shield()
            .With(new ClickOutside(ClickedOutside));
        _input.MaxLength = ClanRules.ChatTextMaxLength;
        // The backend takes no line breaks in a chat text, so Enter sends it, as the button does.
        _input.TakesLineBreaks = false;
        _input.Submitted += _ => SendClicked();
        _input.Changed += ValueChanged;
        return node;
    }

    protected override void OnEnabled()
    {
        _input.Text = "";
        ValueChanged("");
    }

    private ClanChatFooter? Footer => Node.Parent?.FindAbove<ClanChatFooter>();
}
