namespace Brimhold;

/// <summary>
/// The news: a list of the articles, and one article at a time with the next newer one (Previous) and the next older
/// one (Next) at its foot. Showing an article marks it read on this device.
/// </summary>
public sealed partial class NewsPopup : Popup
{
    private const string Title = "News";
    private const string NoMoreNews = "No more news";

    private NewsItem? _currentNewsItem;
    private Node? _articleGO;

    /// <summary>The next newer article, or null; among equal dates, the one that the design data lists next.</summary>
    public NewsItem? PreviousNewsItem =>
        _currentNewsItem is { } current
            ? Articles
                .OrderBy(item => item.ActualDate)
                .FirstOrDefault(item => item.Id != current.Id && item.ActualDate >= current.ActualDate)
            : null;

    /// <summary>The next older article, or null.</summary>
    public NewsItem? NextNewsItem =>
        _currentNewsItem is { } current
            ? Articles
                .OrderByDescending(item => item.ActualDate)
                .FirstOrDefault(item => item.Id != current.Id && item.ActualDate <= current.ActualDate)
            : null;

    private static List<NewsItem> Articles => GameData.All.News;

    /// <summary>Opens on the list, or goes back to it.</summary>
    public void Open()
    {
        _currentNewsItem = null;
        _title.Text = Title;
        _articles.Show(Articles);
        _empty.Active = Articles.Count == 0;
        _listView.Active = true;
        _articleView.Active = _footer.Active = false;
        _listScroll.Position = 1;
        OpenAsDialog();
    }

    public void OpenNewsItem(NewsItem newsItem)
    {
        _currentNewsItem = newsItem;
        if (!newsItem.IsRead)
            newsItem.SetIsRead();
        _title.Text = newsItem.Title;
        _listView.Active = false;
        _articleView.Active = true;

        _articleGO?.DestroyNow();
        _articleGO = NewsArticles.Create(newsItem.PrefabId);
        _content.Node.Active = _articleGO is null;
        _content.Text = newsItem.Content;
        if (_articleGO is not null)
            _newsItemParent.Add(_articleGO);
        _articleScroll.Position = 1;

        _footer.Active = true;
        SetupFooter();
    }

    public void SetupFooter()
    {
        Show(PreviousNewsItem, _previousButton, _previousTitle);
        Show(NextNewsItem, _nextButton, _nextTitle);

        static void Show(NewsItem? item, ButtonBuilder button, Label title)
        {
            button.Button.Disabled = item is null;
            title.Text = item?.Title ?? NoMoreNews;
        }
    }

    public void PreviousClicked()
    {
        if (PreviousNewsItem is { } item)
            OpenNewsItem(item);
    }

    public void NextClicked()
    {
        if (NextNewsItem is { } item)
            OpenNewsItem(item);
    }

    public void CloseClicked()
    {
        if (_currentNewsItem is null)
            Close();
        else
            Open();
    }
}
