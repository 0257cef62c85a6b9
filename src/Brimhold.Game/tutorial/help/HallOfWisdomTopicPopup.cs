namespace Brimhold;

/// <summary>An article of the help library, or a boss's name, description and picture.</summary>
public sealed class HallOfWisdomTopicPopup : Popup
{
    private Label _title = null!;
    private Label _body = null!;
    private Image _image = null!;
    private Node _translationNotice = null!;
    private ScrollView _scroll = null!;

    /// <summary>The article shown last; null for a boss.</summary>
    public HelpTopic? Topic { get; private set; }

    public string Body => _body.Text;

    /// <summary>An article in the player's language; one that is not the original says so.</summary>
    public void Open(string title, HelpTopic topic)
    {
        Topic = topic;
        _title.Text = title;
        _body.Text = Localization.Get(topic.ArticleKey);
        _image.Sprite = Sprite.Named(topic.Picture);
        _translationNotice.Active = Localization.CurrentLocale != GameLocale.English;
        Show();
    }

    public void Open(BossData boss)
    {
        Topic = null;
        _title.Text = HudStyle.BossName(boss.Name);
        _body.Text = Localization.Get($"gameplay_boss_{boss.Name}_description");
        _image.Sprite = boss.Image;
        _translationNotice.Active = false;
        Show();
    }

    protected override Node Layout() =>
        Ui.Dialog(
            out _title,
            onClose: Close,
            Ui.Image(out _image).Named("Picture").Size(260),
            Ui.Scroll(out _scroll, Ui.Label(out _body, TextStyle.Body.Left).Named("Article")).Height(860),
            Ui.Label("help_translation_notice", TextStyle.Note).Named("TranslationNotice").As(out _translationNotice)
        );

    private void Show()
    {
        _scroll.Position = 1;
        OpenAsDialog();
    }
}
