/*
 * Builds the node tree of the news dialog: a stack that holds the list and the article in the same
 * space, and a footer with the two arrows below it. Layout assigns the fields through out
 * parameters, so they must not be touched before it has run. Open and OpenNewsItem then switch
 * between the views by setting Active on these nodes: the list shows without the footer, the
 * article with it.
 */
namespace Brimhold;

public sealed partial class NewsPopup
{
    private Label _title = null!;
    private Node _listView = null!;
    private ScrollView _listScroll = null!;
    private KeyedList<NewsItem, int> _articles = null!;
    /// <summary>
    /// Open turns this on when there are no articles at all.
    /// </summary>
    private Node _empty = null!;
    private Node _articleView = null!;
    private ScrollView _articleScroll = null!;
    /// <summary>
    /// Takes the node that NewsArticles.Create gives for an article. When it gives none, _content
    /// shows the article's text instead, so one of the two is visible at a time.
    /// </summary>
    private Node _newsItemParent = null!;
    private Label _content = null!;
    private Node _footer = null!;
    private ButtonBuilder _previousButton = null!;
    private Label _previousTitle = null!;
    private ButtonBuilder _nextButton = null!;
    private Label _nextTitle = null!;

    protected override Node Layout() =>
        Ui.Dialog(
            out _title,
            onClose: CloseClicked,
            Ui.Stack(
                    Ui.Stack(
                            Ui.Scroll(
                                out _listScroll,
                                Ui.List(
                                    out _articles,
                                    item => item.Id,
                                    item => new NewsPopupItem(item),
                                    (row, item) => row.Setup(item)
                                )
                            ),
                            Ui.Column(Theme.Gap, Ui.Icon("News", 200), Ui.Text(NoMoreNews, TextStyle.Body))
                                .Named("Empty")
                                .As(out _empty)
                        )
                        .Named("List")
                        .As(out _listView),
                    Ui.Scroll(
                            out _articleScroll,
                            Ui.Column(
                                    Theme.Gap,
                                    Ui.Column(0).Named("Template").As(out _newsItemParent),
                                    Ui.Label(out _content, TextStyle.Body.Left).Named("Content")
                                )
                                .AlignChildren(Anchor.Top)
                        )
                        .Named("Article")
                        .As(out _articleView)
                )
                .Height(1240),
            Ui.Row(
                    Theme.Gap,
                    Side(out _previousButton, out _previousTitle, "Previous", PreviousClicked, mirrored: false),
                    Side(out _nextButton, out _nextTitle, "Next", NextClicked, mirrored: true)
                )
                .Named("Footer")
                .As(out _footer)
        );

    /// <summary>An arrow with the title of the article that it leads to beside it.</summary>
    private static Node Side(out ButtonBuilder button, out Label title, string name, Action onClick, bool mirrored)
    {
        // Both sides use the Back icon; a scale of -1 on x flips it for Next. This relies on the
        // icon being the button's first child.
        var arrow = Ui.IconButton("Back", ButtonColor.Blue, onClick, 100)
            .Named(name)
            .Set(node => node.Children[0].Scale = new Vector2(mirrored ? -1 : 1, 1));
        button = arrow.Get<ButtonBuilder>();
        var style = TextStyle.Strong.Sized(TextSize.Compact).Wrapped;
        var text = Ui.PlayerText(out title, mirrored ? style.Right : style.Left).Named($"{name}Title").Grow();
        // The arrows stay at the outer edges: Previous reads arrow, title and Next reads title,
        // arrow.
        return (mirrored ? Ui.Row(Theme.SmallGap, text, arrow) : Ui.Row(Theme.SmallGap, arrow, text)).Grow();
    }
}
