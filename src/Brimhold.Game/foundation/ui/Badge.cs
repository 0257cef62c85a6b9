/*
 * Shows a short text in a coloured pill that starts hidden. The count and attention overloads of
 * Setup both go through the text overload, which recolours the pill, writes the text and makes the
 * node visible. Layout assigns the label and background that Setup writes to, so it has to run
 * first.
 */
namespace Brimhold;

/// <summary>A coloured count on the upper right corner of its parent. It is hidden until it is set up.</summary>
public sealed class Badge : View
{
    private Shape _background = null!;
    private Label _count = null!;

    public string Text => _count.Text;

    public void Setup(BadgeColor color, string text)
    {
        // A colour without a skin leaves the background as it was.
        if (SkinOf(color) is { } skin)
            _background.Style = Theme.Outlined(Theme.Button(skin).Fill, 999);
        // A zero that is to stay visible shows as a pill without text.
        _count.Text = text == "0" ? "" : text;
        Node.Active = true;
    }

    public void Setup(BadgeColor color, int count, bool hideWhenZero = true)
    {
        // A count that arrives after the badge is gone is dropped.
        if (!this.Exists())
            return;
        if (count == 0 && hideWhenZero)
            Hide();
        else
            Setup(color, $"{count}");
    }

    /// <summary>An exclamation mark for as long as something wants attention.</summary>
    public void Setup(BadgeColor color, bool wantsAttention)
    {
        // This call always shows the badge, so the visibility must be set after it.
        Setup(color, "!");
        Node.Active = wantsAttention;
    }

    public void Hide() => Node.Active = false;

    protected override Node Layout() =>
        Ui.Panel(Theme.Pill, Ui.Label(out _count, TextStyle.Small))
            .Expose(out _background)
            .Pad(16, 0)
            .MinSize(62, 0)
            .Height(62)
            .CenteredAt(Anchor.TopRight, -14, -10)
            .Hidden();

    private static ButtonColor? SkinOf(BadgeColor color) =>
        color switch
        {
            BadgeColor.Green => ButtonColor.Green,
            BadgeColor.Blue => ButtonColor.Blue,
            BadgeColor.Yellow => ButtonColor.Yellow,
            BadgeColor.Red => ButtonColor.Red,
            BadgeColor.Orange => ButtonColor.Orange,
            BadgeColor.Teal => ButtonColor.Teal,
            _ => null,
        };
}
