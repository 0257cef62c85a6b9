/*
 * Gathers the spawn tool, the lag switch and the zone statistics in one panel that starts hidden
 * and is opened by Toggle. The spawn popup is a sibling of that panel, not a child, so it can
 * still open over the board once the panel is closed. One statistics view serves both sides and is
 * pointed at the side whose button was pressed.
 */
namespace Brimhold;

/// <summary>The tools of a developer match. Only developers see them, so their words are not translated.</summary>
public sealed class DeveloperTools : View
{
    private readonly ZoneStatsDisplay _stats = new();
    private readonly DevSpawnToolPopup _spawnPopup = new();
    private Node _panel = null!;

    /// <summary>
    /// Only the panel's visibility changes; a spawn tool that was switched on stays on.
    /// </summary>
    public void Toggle() => _panel.Active = !_panel.Active;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Column(
                    Theme.SmallGap,
                    Ui.Row(
                        Theme.SmallGap,
                        new DevSpawnToolToggle(_spawnPopup).Node.Grow(1.5f),
                        StatsButton("Player stats", ZoneSide.Player),
                        StatsButton("Opponent stats", ZoneSide.Opponent)
                    ),
                    new ConnectionLogic.LagSwitchManager().Node,
                    _stats.Node.Height(640).Hidden()
                )
                .As(out _panel)
                .On(HudStyle.Plate)
                .Pad(22)
                .Width(1080)
                .At(Anchor.Top, 0, -306)
                .Shield()
                .Hidden(),
            _spawnPopup.Node
        );

    private Node StatsButton(string text, ZoneSide side) =>
        Ui.Button(ButtonColor.Blue, () => ToggleStats(side), Ui.Text(text, TextStyle.Small.Sized(TextSize.Tiny)))
            .Named($"{side}Stats")
            .Height(84)
            .Grow();

    /// <summary>
    /// Pressing the button of the side on show hides the statistics; pressing the other side's
    /// button switches to it.
    /// </summary>
    private void ToggleStats(ZoneSide side)
    {
        // Has to be read before the lines below change both the visibility and the zone. With the
        // player's statistics up, it is true for Player and false for Opponent.
        var wasShown = _stats.Node.Active && _stats.Zone?.Side == side;
        _stats.Node.Active = false;
        _stats.Initialize(GameAssets.GameManager.GetZoneBySide(side));
        _stats.Node.Active = !wasShown;
    }
}
