/*
 * Stacks the battle page's views in one column and holds no account state: each section that shows
 * account data follows it through its own watcher.
 */
namespace Brimhold;

/// <summary>The page that the menu opens on: the player's progress, the deck and the way into a match.</summary>
public sealed class BattleTab : View
{
    private const float Width = 984;

    /// <summary>
    /// These three are kept because the properties below expose them; Layout fills them, and they
    /// are null until then.
    /// </summary>
    private BattleSeasonPass _seasonPass = null!;
    private BattleRelics _relics = null!;
    private BattleButtons _battleButtons = null!;

    public BattleSeasonPass SeasonPass => _seasonPass;
    public BattleRelics Relics => _relics;
    public BattleButtons BattleButtons => _battleButtons;

    protected override Node Layout() =>
        Ui.Column(
                Theme.Gap,
                Ui.Child(out BattleStadium _).Named("TopRow"),
                Ui.Child(out _seasonPass).Named("SeasonPass"),
                Ui.Row(Theme.Gap, Ui.Child(out BattleCrusades _).Grow(), Ui.Child(out _relics).Grow()),
                Ui.Child(out BattleDeck _),
                Ui.Child(out _battleButtons)
            )
            .Width(Width)
            .Margin(bottom: 40)
            .Named("Battle");
}
