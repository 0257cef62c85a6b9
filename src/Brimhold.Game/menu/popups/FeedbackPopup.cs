/*
 * Collects a category and a message and sends them to the account API. Layout creates the three
 * category boxes and registers their toggles, which then behave as a radio group. Open clears the
 * last entry, and SubmitClicked checks both inputs before Submit sends them.
 */
namespace Brimhold;

/// <summary>A message to the makers of the game.</summary>
public sealed class FeedbackPopup : Popup
{
    private readonly List<Toggle> _toggles = [];
    private TextField _message = null!;
    private string _category = "";

    public void Open()
    {
        _toggles.ForEach(toggle => toggle.IsOn = false);
        (_category, _message.Text) = ("", "");
        OpenAsDialog();
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "other_menu_feedback",
            onClose: Close,
            Ui.Label("popup_feedback_description", TextStyle.Body),
            Ui.Row(40, Category("Bug"), Category("Suggestion"), Category("Other")),
            Ui.Field(out _message, "popup_feedback_placeholder", lines: 7).Named("Message"),
            Ui.Button("general_submit", ButtonColor.Green, SubmitClicked),
            Ui.Row(
                Theme.SmallGap,
                Ui.SmallButton("general_support", ButtonColor.DarkBlue, () => ExternalLinks.Open(ExternalLink.Support))
                    .Grow(),
                Ui.SmallButton(
                        "other_menu_hall_of_wisdom",
                        ButtonColor.DarkBlue,
                        () => CloseThen(() => PopupManager.GetPopup<HallOfWisdomPopup>().Open())
                    )
                    .Grow()
            )
        );

    /// <summary>
    /// The name serves three ends: the value sent to the backend, the node's name and the end of
    /// the localization key, so "Bug" reads popup_feedback_Bug.
    /// </summary>
    private Node Category(string name)
    {
        var box = Ui.Checkbox(out var toggle, $"popup_feedback_{name}").Named(name);
        _toggles.Add(toggle);
        toggle.Changed += isOn =>
        {
            // Unchecking the other boxes below may raise their Changed events too; without this
            // return, each of those would claim the category for itself.
            if (!isOn)
                return;
            _category = name;
            _toggles.ForEach(other => other.IsOn = other == toggle);
        };
        return box;
    }

    private void SubmitClicked()
    {
        if (_category.Length == 0)
            PopupManager.OopsPopup(Localization.Get("info_select_category"));
        else if (_message.Text.Length == 0)
            PopupManager.OopsPopup(Localization.Get("info_enter_message"));
        else
            Submit().OnRefusal(PopupManager.OopsPopup);
    }

    private async Task Submit()
    {
        // A refusal throws here, so the popup stays open with the text intact for another try.
        await API.Account.LeaveFeedback(_category, _message.Text);
        CloseThen(() => PopupManager.LocalizedInfoPopup("info_feedback_submitted"));
    }
}
