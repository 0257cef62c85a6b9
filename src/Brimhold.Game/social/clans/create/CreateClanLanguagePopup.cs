/*
 * Marks one language among a grid of buttons and returns it to the create popup on confirmation.
 * Button taps and Open both go through LanguageClicked, so ChosenLanguage and the green button
 * change together.
 */
namespace Brimhold.Clans;

/// <summary>Chooses the language that a clan speaks, from the words that clans may give.</summary>
public sealed class CreateClanLanguagePopup : Popup
{
    private readonly List<CreateClanLanguageButton> _buttons = [];
    private ScrollView _scroll = null!;

    public string ChosenLanguage { get; private set; } = "";

    public void Open(string language)
    {
        OpenAsDialog();
        LanguageClicked(language);
        // Find gives null for a language outside ClanRules.Languages. Then no button turns green
        // and nothing scrolls, but ChosenLanguage still holds the value and confirming returns it
        // unchanged.
        if (_buttons.Find(button => button.Language == language) is { } chosen)
            _scroll.ScrollTo(chosen.Node, center: true);
    }

    public void LanguageClicked(string language)
    {
        ChosenLanguage = language;
        foreach (var button in _buttons)
            button.LanguageChanged(language);
    }

    public void ConfirmClicked()
    {
        // Closing by the dialog's own close action skips SetLanguage, so the create popup keeps
        // its earlier language.
        Close();
        PopupManager.GetPopup<CreateClanPopup>().SetLanguage(ChosenLanguage);
    }

    protected override Node Layout()
    {
        _buttons.AddRange(ClanRules.Languages.Select(language => new CreateClanLanguageButton(language)));
        return Ui.Dialog(
            "clans_language_title",
            onClose: Close,
            Ui.Scroll(
                    out _scroll,
                    Ui.Grid(3, new Vector2(280, 100), Theme.SmallGap, [.. _buttons.Select(button => button.Node)])
                        .Pad(0, 6)
                )
                .Named("Languages")
                .Height(1300),
            Ui.Button("general_ok", ButtonColor.Green, ConfirmClicked).Named("Confirm")
        );
    }
}
