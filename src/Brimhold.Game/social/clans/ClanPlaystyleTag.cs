namespace Brimhold.Clans;

/// <summary>How a clan plays, as every clan row and panel shows it: its icon and its name. Anything but Active is casual.</summary>
public sealed class ClanPlaystyleTag : View
{
    private Image _playstyleIcon = null!;
    private Label _playstyleText = null!;

    public static string IconOf(ClanPlaystyle playstyle) =>
        playstyle == ClanPlaystyle.Active ? "icons/PlaystyleActive" : "icons/PlaystyleCasual";

    public static string KeyOf(ClanPlaystyle playstyle) =>
        playstyle == ClanPlaystyle.Active ? "clans_playstyle_active_title" : "clans_playstyle_casual_title";

    public void Setup(ClanPlaystyle playstyle)
    {
        _playstyleIcon.Sprite = Sprite.Named(IconOf(playstyle));
        _playstyleText.Text = Localization.Get(KeyOf(playstyle));
    }

    protected override Node Layout() =>
        Ui.Row(
            8,
            Ui.Image(out _playstyleIcon).Size(48).Named("PlaystyleIcon"),
            Ui.Label(out _playstyleText, TextStyle.Note.Left).Named("Playstyle").Grow()
        );
}
