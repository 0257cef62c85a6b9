namespace Brimhold.News;

/// <summary>A news article. Whether it has been read is known only to the device.</summary>
public sealed class NewsItem
{
    private bool? _isRead;

    public static event Action? AnyNewsItemRead;

    public int Id { get; set; }

    /// <summary>The name of an article template; empty when <see cref="Content"/> is the article.</summary>
    public string? PrefabId { get; set; }
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public DateTime? ActiveDate { get; set; }
    public DateTime DateCreated { get; set; }

    public DateTime ActualDate => ActiveDate ?? DateCreated;

    public bool IsRead
    {
        get => _isRead ??= RunningGame.Required.StoredNews.Find(item => item.Id == Id)?._isRead ?? false;
        set => _isRead = value;
    }

    public static void ClearSubscribers() => AnyNewsItemRead = null;

    /// <summary>Marks the article as read for good.</summary>
    public void SetIsRead()
    {
        _isRead = true;
        var game = RunningGame.Required;
        game.StoredNews = [.. game.StoredNews.Where(item => item.Id != Id), this];
        AnyNewsItemRead?.Invoke();
    }
}
