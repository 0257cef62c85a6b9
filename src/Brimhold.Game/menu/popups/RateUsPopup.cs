/*
 * Decides when to ask for a rating and records each prompt in the preferences. ShouldShowRateUs
 * combines the stored count with the time of the last prompt, and Open updates both as the dialog
 * appears, so any way of closing it counts as a prompt.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>Asks for a rating: at most four times on a device, ever more rarely, and never again after a yes.</summary>
public sealed class RateUsPopup : Popup
{
    private const string LastPromptKey = "LastRateUs";
    private const string PromptCountKey = "RateUsCount";
    /// <summary>
    /// Any value from the length of DaysBetweenPrompts upward ends the prompts, so it must stay
    /// above that length if the table grows.
    /// </summary>
    private const int CountAfterYes = 99;

    /// <summary>By the number of prompts so far.</summary>
    private static readonly int[] DaysBetweenPrompts = [0, 2, 7, 30];

    /// <summary>
    /// The count is tested first, which keeps the index in range. After two prompts the wait is
    /// more than 7 days; after four, the count is no longer below 4 and the answer is no.
    /// </summary>
    public static bool ShouldShowRateUs =>
        PromptCount < DaysBetweenPrompts.Length
        && Time.UtcNow - LastPrompt > TimeSpan.FromDays(DaysBetweenPrompts[PromptCount]);

    private static int PromptCount => Math.Max(0, Preferences.GetInt(PromptCountKey));

    /// <summary>
    /// A missing or unreadable date gives MinValue, so the first prompt is due at once.
    /// RoundtripKind matches the "O" format written by Open and keeps the time in UTC.
    /// </summary>
    private static DateTime LastPrompt =>
        DateTime.TryParse(
            Preferences.GetString(LastPromptKey),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var last
        )
            ? last
            : DateTime.MinValue;

    public void Open()
    {
        Preferences.SetString(LastPromptKey, $"{Time.UtcNow:O}");
        Preferences.SetInt(PromptCountKey, PromptCount + 1);
        OpenAsDialog();
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_rate_us_title",
            onClose: Close,
            Ui.Row(Theme.SmallGap, [.. Enumerable.Range(0, 5).Select(_ => Ui.Icon("Star", 130))]),
            Ui.Label("popup_rate_us_description", TextStyle.Body),
            Ui.Row(
                Theme.Gap,
                Ui.Button("popup_rate_us_later", ButtonColor.Blue, Close).Grow(),
                Ui.Button("popup_rate_us_yes", ButtonColor.Green, YesClicked).Grow()
            )
        );

    private void YesClicked()
    {
        // Replaces the count that Open has just raised, and comes before the store opens so that
        // the yes is kept whatever happens to the link.
        Preferences.SetInt(PromptCountKey, CountAfterYes);
        CloseThen(() => ExternalLinks.Open(ExternalLink.Store));
    }
}
