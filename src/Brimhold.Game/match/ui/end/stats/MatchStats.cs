namespace Brimhold;

/// <summary>The end screen's page of statistics: both players side by side, or one of them in detail.</summary>
public sealed class MatchStats : View
{
    /// <summary>Stands where a card cannot have a figure.</summary>
    public const string NoValue = "—";

    private readonly MatchStatsSummary _summary = new();
    private readonly MatchStatsDetails _details = new();
    private MatchStatsTabs _tabs = null!;

    public void Setup(MatchZoneStats player, MatchZoneStats opponent)
    {
        _summary.Setup(player, opponent);
        _details.Init(player, opponent);
        _tabs.Select(first: true);
    }

    /// <summary>The deck by falling figure; equal ones keep the deck's order.</summary>
    public static IEnumerable<CardId> Ranked<T>(MatchZoneStats stats, Func<CardId, T> figure) =>
        stats.UserMatchDetails.Cards.Keys.OrderByDescending(figure);

    public static float Share(float part, float whole) => whole > 0 ? Math.Min(part / whole, 1) : 0;

    public static bool IsTower(CardId card) => GameData.GetCard(card)?.Role == nameof(UnitRole.Tower);

    protected override Node Layout()
    {
        _tabs = new MatchStatsTabs(TabClicked);
        _tabs.SetTitles(Localization.Get("gameplay_stats_summary"), Localization.Get("gameplay_stats_details"));
        return Ui.Column(Theme.SmallGap, _tabs.Node.Named("Tabs"), Ui.Stack(_summary.Node, _details.Node).Grow())
            .On(Theme.Dialog)
            .Pad(28)
            .Size(1070, 1980);
    }

    private void TabClicked(bool isSummary) => (_summary.Node.Active, _details.Node.Active) = (isSummary, !isSummary);
}
