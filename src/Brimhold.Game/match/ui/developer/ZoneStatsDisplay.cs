/*
 * Lists a zone's match statistics in a scrolling column. OnEnabled builds the rows and blocks
 * anew, and for each one adds to _updaters a closure that reads its figure from a MatchZoneStats
 * and writes it to that view. A timed routine then runs the closures against the current zone's
 * statistics. Initialize may come before or after the views are built, since the zone is looked up
 * at each refresh.
 */
namespace Brimhold;

/// <summary>One side's running statistics, refreshed once a second.</summary>
public sealed class ZoneStatsDisplay : View
{
    private const string TierKey = "Tier {0}";

    private readonly List<Action<MatchZoneStats>> _updaters = [];
    private ScrollView _scroll = null!;

    public Zone? Zone { get; private set; }

    public void Initialize(Zone zone) => Zone = zone;

    protected override Node Layout() => Ui.Stack(Ui.Scroll(out _scroll, Ui.Column(4).Pad(16, 0)));

    protected override void OnEnabled()
    {
        // The views and their updaters go together: old closures would keep writing to destroyed
        // rows, and old rows would stand beside the new ones.
        _scroll.Content.DestroyChildren();
        _updaters.Clear();

        Block("Damage Dealt by Unit", stats => stats.DamageForCardId);
        Row("Total Damage", stats => stats.TotalDamage);
        Block("Monster Kills by Unit", stats => stats.MonsterKillsForCardId);
        Block("Monster Kills by Monster Type", stats => stats.MonsterKillsForMonsterType);
        Row("Total Monster Kills", stats => stats.TotalMonsterKills);
        Block("Boss Kills by Boss Name", stats => stats.BossKillsForBossId);
        Row("Total Boss Kills", stats => stats.TotalBossKills);
        Row("Highest Saved Energy", stats => stats.HighestSavedEnergy);
        Row("Total Energy Earned", stats => stats.TotalEnergyEarned);
        Row("Total Energy Spent", stats => stats.TotalEnergySpent);
        Block("Unit Purchase Count by Unit", stats => stats.UnitPurchaseCountForCardId);
        Row("Total Unit Purchase Count", stats => stats.TotalUnitPurchaseCount);
        Block("Merge Count by Unit", stats => stats.MergeCountForCardId);
        // Added by hand because its values are themselves dictionaries, which Block's number
        // constraint on TValue rules out.
        var tiers = _scroll.Content.AddChild(new ZoneDisplayNestedDictStat("Merge Tier Counts for {0}", TierKey));
        _updaters.Add(stats => tiers.UpdateNestedDictStat(stats.MergeTierCountsForCardId));
        Block("Merge Tier Counts", stats => stats.MergeTierCounts, TierKey);
        Row("Total Merges", stats => stats.TotalMerges);
        Row("Ability Activations", stats => stats.AbilityActivations);

        StartRoutine(WaitUtils.TimedLoop(1, UpdateStats));
    }

    private void UpdateStats()
    {
        // Until Initialize has set a zone, a refresh does nothing.
        if (Zone is { } zone)
            _updaters.ForEach(update => update(zone.ZoneStats));
    }

    private void Row(string title, Func<MatchZoneStats, float> read)
    {
        var row = _scroll.Content.AddChild(new ZoneDisplayKeyValue(title));
        _updaters.Add(stats => row.UpdateValue(read(stats)));
    }

    private void Block<TKey, TValue>(
        string title,
        Func<MatchZoneStats, Dictionary<TKey, TValue>> read,
        string keyFormat = "{0}"
    )
        where TKey : notnull
        where TValue : INumber<TValue>
    {
        var block = _scroll.Content.AddChild(new ZoneDisplayDictStat(title, keyFormat));
        // The dictionary is fetched at each refresh, so a replaced one is picked up.
        _updaters.Add(stats => block.UpdateDictStat(read(stats)));
    }
}
