/*
 * Shows one mail as a row whose icon and background follow its read and collected flags. Layout
 * builds the parts and calls Setup; the list calls Setup again to show a mail, and so does Clicked
 * after marking it read. The tick lives in the toggle alone, where MailPopup reads it.
 */
namespace Brimhold;

/// <summary>One mail of the inbox: whether it still waits, its reward, its title, and a box to tick it for deleting.</summary>
public sealed class MailItem(UserMail mail) : View
{
    private static readonly ShapeStyle UnreadBackground = Theme.Outlined(Color.Rgb(0xFFF3C9), 28);
    private static readonly ShapeStyle ReadBackground = Theme.Outlined(Theme.Row.Fill, 28);

    private Shape _background = null!;
    private Image _leftContainer = null!;
    private RewardItem _rewardItem = null!;
    private Toggle _toggle = null!;
    private Label _title = null!;

    public UserMail Mail { get; private set; } = mail;

    public bool IsChecked => _toggle.IsOn;

    public void Uncheck() => _toggle.IsOn = false;

    public void Setup(UserMail shown)
    {
        Mail = shown;
        _title.Text = shown.Title?.Text ?? "";
        _rewardItem.Setup(shown.Reward, showQuantity: shown.Reward.Quantity > 1);
        // Both flags count: a mail that was read but whose reward still waits keeps the mail icon
        // and the unread background.
        var done = shown is { IsRead: true, IsCollected: true };
        _leftContainer.Sprite = Sprite.Named(done ? "icons/Check" : "icons/Mail");
        _background.Style = done ? ReadBackground : UnreadBackground;
    }

    public void Clicked()
    {
        PopupManager.GetPopup<MailPopup>().ViewMail(Mail);
        if (Mail.IsRead)
            return;
        // The flag is set and the row redrawn before the request goes out, so the look does not
        // wait for the answer. A mail already read sends none.
        Mail.IsRead = true;
        Setup(Mail);
        API.Mail.MarkRead(Mail.Id).Quietly();
    }

    protected override Node Layout()
    {
        var row = Ui.Row(
                Theme.Gap,
                Ui.Image(out _leftContainer).Size(84).Named("State"),
                Ui.PlayerText(out _title, TextStyle.Strong.Sized(TextSize.Large).Left.Wrapped).Named("Title").Grow(),
                Ui.Child(out _rewardItem).Size(110, 136).Named("Reward"),
                Ui.TickBox(out _toggle).Named("Tick")
            )
            .Pad(Theme.Gap, 14)
            .Height(170)
            .On(UnreadBackground)
            .Named($"Mail{Mail.Id}")
            .OnClick(Clicked);
        // Setup sets the style of this shape, so it must be fetched first.
        _background = row.Get<Shape>();
        Setup(Mail);
        return row;
    }
}
