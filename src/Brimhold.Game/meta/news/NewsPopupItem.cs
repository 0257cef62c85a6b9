/*
 * Draws one row of the news list and opens its article on a click. Layout builds the row, writes
 * the title and calls Setup, which paints the read or unread look. The read state is sampled there
 * and not watched, so an article that OpenNewsItem has just marked read keeps its old look until
 * Setup runs again.
 */
namespace Brimhold;

/// <summary>One article in the list: a crown and a ribbon while it is unread, a tick once it is read.</summary>
public sealed class NewsPopupItem(NewsItem newsItem) : View
{
    private static readonly Color GrayTextColor = Color.Rgb(0x7F8183);
    private static readonly ShapeStyle UnreadBackground = Theme.Outlined(Color.Rgb(0xFFF3C9), 28);
    private static readonly ShapeStyle ReadBackground = Theme.Outlined(Theme.Row.Fill, 28);

    private Shape _background = null!;
    private Image _icon = null!;
    private Label _date = null!;
    private Node _newRibbon = null!;

    /// <summary>
    /// Setup replaces it, and Clicked reads it at the moment of the click, so a row opens the item
    /// it was last set up with.
    /// </summary>
    public NewsItem NewsItem { get; private set; } = newsItem;

    public void Setup(NewsItem item)
    {
        NewsItem = item;
        var read = item.IsRead;
        _background.Style = read ? ReadBackground : UnreadBackground;
        _icon.Sprite = Sprite.Named(read ? "icons/Check" : "icons/Crown");
        // The day is the player's own: an article dated 23:30 UTC falls on the next day at UTC+1.
        _date.Text = Localization.Date(item.ActualDate.ToLocalTime());
        _date.Color = read ? GrayTextColor : Theme.Slate;
        _newRibbon.Active = !read;
    }

    public void Clicked() => PopupManager.GetPopup<NewsPopup>().OpenNewsItem(NewsItem);

    protected override Node Layout()
    {
        var row = Ui.Row(
                Theme.Gap,
                Ui.Image(out _icon).Size(84).Named("Icon"),
                Ui.Column(
                        4,
                        Ui.PlayerText(out var title, TextStyle.Strong.Sized(TextSize.Large).Left).Named("Title"),
                        Ui.Label(out _date, TextStyle.Body.Sized(TextSize.Compact).Left).Named("Date")
                    )
                    .Grow(),
                Ui.Panel(Theme.Button(ButtonColor.Red) with { Radius = 20 }, Ui.Label("general_new", TextStyle.Small))
                    .Pad(18, 6)
                    .Fit()
                    .Named("New")
                    .As(out _newRibbon)
            )
            .Pad(Theme.Gap, 20)
            .Height(150)
            .On(UnreadBackground)
            .Named($"Article{NewsItem.Id}")
            .OnClick(Clicked);
        // Must be taken before Setup runs, which restyles it for the read state.
        _background = row.Get<Shape>();
        title.Text = NewsItem.Title;
        Setup(NewsItem);
        return row;
    }
}
