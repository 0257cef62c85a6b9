/*
 * Shows the player's recent matches as one list under two tabs. Both the opening call and the tabs
 * go through Setup, which picks the PVP or COOP list from the player's data and hands it to the
 * keyed list built in Layout. The scroll view and the empty-state column share one stack, and the
 * column is active only when the chosen list has no entries.
 */
namespace Brimhold;

/// <summary>The player's recent matches, one mode at a time.</summary>
public sealed class MatchHistoryPopup : Popup
{
    private ButtonBuilder _pvpButton = null!;
    private ButtonBuilder _coopButton = null!;
    private ScrollView _scroll = null!;

    // A row shows its record and nothing else, so the record itself is its key.
    private KeyedList<MatchHistoryCombined, MatchHistoryCombined> _matches = null!;
    private Node _empty = null!;
    private GameMode _gameMode;

    public void Open()
    {
        OpenAsDialog();
        Setup(GameMode.PVP);
    }

    public void Setup(GameMode mode)
    {
        if (mode == _gameMode)
            return;
        _gameMode = mode;
        // Both tabs are set on each change, so the one that was left loses its tab look as the
        // other gains it.
        _pvpButton.ShowAsTab(mode == GameMode.PVP);
        _coopButton.ShowAsTab(mode == GameMode.COOP);

        var history = Player.Data.MatchHistory;
        IReadOnlyList<MatchHistoryCombined> matches = mode == GameMode.PVP ? history.PVP : history.COOP;
        _matches.Show(matches);
        _empty.Active = matches.Count == 0;
        // The two modes share one scroll view, so it is reset here; otherwise the offset reached
        // in one list would carry over to the other.
        _scroll.Position = 1;
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "other_menu_match_history",
            onClose: Close,
            Ui.Row(
                Theme.SmallGap,
                Tab(GameMode.PVP).Expose(out _pvpButton),
                Tab(GameMode.COOP).Expose(out _coopButton)
            ),
            Ui.Stack(
                    Ui.Scroll(out _scroll, Ui.List(out _matches, match => match, match => new MatchHistoryItem(match))),
                    Ui.Column(Theme.Gap, Ui.Icon("History", 200), Ui.Label("popup_match_history_empty", TextStyle.Body))
                        .As(out _empty)
                )
                .Height(1560)
        );

    private Node Tab(GameMode mode) =>
        Ui.SmallButton($"general_{mode}", ButtonColor.DarkBlue, () => Setup(mode)).Named($"{mode}").Grow();
}
