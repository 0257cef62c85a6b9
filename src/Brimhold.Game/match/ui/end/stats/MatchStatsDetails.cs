/*
 * Keeps the stats of both players and rebuilds one scrolling page whenever a tab is selected, by
 * Init or by a press.
 */
namespace Brimhold;

/// <summary>Everything that was counted, for one player at a time.</summary>
public sealed partial class MatchStatsDetails : View
{
    private MatchStatsTabs _players = null!;
    private ScrollView _scroll = null!;
    private MatchZoneStats _playerStats = null!;
    private MatchZoneStats _opponentStats = null!;

    /// <summary>
    /// The tabs are created in Layout, so that must have run before this is called.
    /// </summary>
    public void Init(MatchZoneStats player, MatchZoneStats opponent)
    {
        (_playerStats, _opponentStats) = (player, opponent);
        _players.SetTitles(player.UserMatchDetails.Username, opponent.UserMatchDetails.Username);
        // Selecting calls Setup through the tabs' callback, which fills the page, so the stats
        // have to be stored before this line.
        _players.Select(first: true);
    }

    protected override Node Layout() =>
        Ui.Column(
            Theme.SmallGap,
            Ui.Scroll(out _scroll, Ui.Column(Theme.SmallGap)).Grow(),
            (_players = new MatchStatsTabs(Setup)).Node.Named("Players")
        );

    protected override void OnEnabled() => _scroll.Position = 1;

    private void Setup(bool isPlayer)
    {
        var stats = isPlayer ? _playerStats : _opponentStats;
        // Without this the new player's sections would join those already shown.
        _scroll.Content.DestroyChildren();
        _scroll.Content.Holding([
            new MatchStatsHeader(stats, isPlayer ? ZoneSide.Player : ZoneSide.Opponent, roundSmallNumbers: true).Node,
            .. DamageAndKills(stats),
            .. PurchasesAndMerges(stats),
        ]);
        _scroll.Position = 1;
    }
}
