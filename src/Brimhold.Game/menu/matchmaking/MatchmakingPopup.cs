/*
 * Runs the waiting screen from the start of a search to its cancellation or failure. Open starts
 * the search and stores it before showing the popup, because OnEnabled subscribes to the stored
 * search and OnDisabled unsubscribes from the same one. After that the search's events drive the
 * screen: status decides whether cancelling is offered, messages replace the tip, and
 * cancellation, errors and a lost connection close the popup.
 */
using System.Text.Json;

namespace Brimhold;

/// <summary>The wait for a match. It starts the search, and goes with the menu when the match scene loads.</summary>
public sealed partial class MatchmakingPopup : FullscreenPopup
{
    private const float SecondsBetweenDots = 0.5f;

    private Node _pvpBoard = null!;
    private Node _coopBoard = null!;
    private Label _title = null!;
    private Label _dots = null!;
    private Node _cancelButton = null!;
    private MatchmakingTip _tip = null!;
    private MatchmakingManager? _search;

    public void Open(GameMode mode)
    {
        // A second call while the popup is open must not start another search.
        if (IsOpen)
            return;
        // Cancelling is offered only once StatusChanged reports a status that allows it.
        _cancelButton.Active = false;
        _search = SharedAssets.GameSetup.StartMatchmaking(mode);
        (_pvpBoard.Active, _coopBoard.Active) = (mode == GameMode.PVP, mode == GameMode.COOP);
        _title.Text = Localization.Get($"popup_matchmaking_{mode}");
        // Called by hand because the event is not subscribed yet, and a message left from the
        // previous search must not linger.
        MessageChanged();
        Open(hasOverlay: false, closeOnOverlayClick: false);
    }

    protected override void OnEnabled()
    {
        _dots.Text = "";
        // The length cycles 1, 2, 3, 1: from three dots, 3 % 3 + 1 gives one again, and the empty
        // text set above gives one at first.
        StartRoutine(
            WaitUtils.TimedLoop(SecondsBetweenDots, () => _dots.Text = new string('.', _dots.Text.Length % 3 + 1))
        );
        _search?.StatusChanged += StatusChanged;
        _search?.MessageChanged += MessageChanged;
        _search?.TicketCancelled += Close;
        _search?.TicketErrored += TicketErrored;
        SharedAssets.GameSetup.ConnectionLost += ConnectionLost;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled line for line; a handler left behind would be called twice after the
        // next opening.
        _search?.StatusChanged -= StatusChanged;
        _search?.MessageChanged -= MessageChanged;
        _search?.TicketCancelled -= Close;
        _search?.TicketErrored -= TicketErrored;
        SharedAssets.GameSetup.ConnectionLost -= ConnectionLost;
    }

    /// <summary>What a refusal says; other failures have nothing to tell a player.</summary>
    private static string? MessageOf(Exception failure)
    {
        // Only a 4xx answer with a non-empty body passes. A body that is not JSON is shown as it
        // is.
        if (failure is not RequestException { StatusCode: >= 400 and <= 499, Response: [_, ..] response })
            return null;
        try
        {
            return Json.Deserialize<API.ErrorResponse>(response).FullMessage;
        }
        catch (JsonException)
        {
            return response;
        }
    }

    private void StatusChanged(string status) =>
        _cancelButton.Active = status is TicketStatus.Created or TicketStatus.WaitingForMatch;

    /// <summary>The backend's word on the wait takes the tip's place, in every language; the tips exist in English only.</summary>
    private void MessageChanged()
    {
        var message = _search?.Message;
        _tip.Node.Active = message is not null || Localization.CurrentLocale == GameLocale.English;
        _tip.Show(message is null ? null : Markup.Escape(message));
    }

    private void OnCancelClick()
    {
        // Hidden at once so that a second click cannot follow. The popup itself closes later, on
        // TicketCancelled.
        _cancelButton.Active = false;
        SharedAssets.GameSetup.CancelMatchmaking();
    }

    private void TicketErrored(Exception failure)
    {
        Close();
        PopupManager.OopsPopup(
            MessageOf(failure) is [_, ..] message ? Markup.Escape(message) : Localization.Get("info_matchmaking_failed")
        );
    }

    private void ConnectionLost() => CloseThen(() => PopupManager.LocalizedInfoPopup("info_matchmaking_cancelled"));
}
