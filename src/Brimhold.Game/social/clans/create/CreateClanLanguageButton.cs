namespace Brimhold.Clans;

/// <summary>One language of the picker, named by its own word in every language; green while it is the chosen one.</summary>
public sealed class CreateClanLanguageButton(string language) : View
{
    private ButtonBuilder _bb = null!;

    public string Language => language;
    public bool IsChosen => _bb.Color == ButtonColor.Green;

    public void LanguageChanged(string chosen) =>
        _bb.SetBackgroundColor(chosen == language ? ButtonColor.Green : ButtonColor.Blue);

    public void Clicked() => PopupManager.GetPopup<CreateClanLanguagePopup>().LanguageClicked(language);

    protected override Node Layout() =>
        Ui.Button(ButtonColor.Blue, Clicked, Ui.Text(language, TextStyle.Heading.Sized(TextSize.Compact)).Grow())
            .Named(language)
            .Size(280, 100)
            .Expose(out _bb);
}
