/*
 * Turns the events of one zone's managers into running totals and tables per card, tier, boss and
 * monster type. Initialize has to run first and only once: the handlers and the forwarding
 * properties need the zone it stores, and a second call would subscribe again and count everything
 * double. Handlers for damage and kills first drop what the other side's heroes did, then add
 * through Count. Both merge tier tables change together through CountMergeTier, so that the total
 * per tier and the split per card stay in step.
 */
namespace Brimhold.GameModes;

/// <summary>Counts what one side does in a match. It only listens, and nothing in the simulation reads it.</summary>
public sealed class MatchZoneStats : ZoneStatistics
{
    private Zone _zone = null!;

    public override int UserId => _zone.UserId;
    public override Dictionary<CardId, int> CardEnergyLevels => _zone.UnitManager.CardEnergyLevels;
    public override int TotalUnitPurchaseCount => _zone.UnitManager.UnitPurchaseCount;
    public UserMatchDetails UserMatchDetails => _zone.UserDeckDetails;

    /// <summary>Starts listening. The subscriptions end with the match scene.</summary>
    public MatchZoneStats Initialize(Zone zone)
    {
        _zone = zone;
        // In PVP the zone's own monsters are enough. In COOP the static events report to both
        // sides, and IsByOtherSide splits the credit. Other modes subscribe to no monster events
        // here.
        if (GameAssets.GameManager.IsPVPMode)
        {
            zone.MonsterManager.MonsterTookDamage += MonsterTookDamage;
            zone.MonsterManager.MonsterKilled += MonsterKilled;
        }
        else if (GameAssets.GameManager.IsCOOPMode)
        {
            MonsterManager.AnyMonsterTookDamage += MonsterTookDamage;
            MonsterManager.AnyMonsterKilled += MonsterKilled;
        }

        var energy = zone.EnergyManager;
        energy.CurrentEnergyChanged += () =>
            HighestSavedEnergy = Math.Max(HighestSavedEnergy, energy.CurrentEnergy.FloatValue);
        energy.EnergyIncreased += amount => TotalEnergyEarned += amount.FloatValue;
        energy.EnergyDecreased += amount => TotalEnergySpent += amount.FloatValue;

        var board = zone.UnitManager;
        board.UnitDestroyed += UnitDestroyed;
        board.UnitActivated += UnitSpawned;
        board.UnitReplaced += UnitReplaced;
        board.UnitMerged += UnitsMerged;
        // Binds to the ability object held at this moment, so the ability must exist before
        // Initialize.
        zone.AbilityManager.Ability.AblilityActivated += () => AbilityActivations++;
        return this;
    }

    /// <summary>Counts the health that the monster really lost. A hit without a hero counts for every side that hears of it.</summary>
    public void MonsterTookDamage(MonsterHitResult hit)
    {
        if (IsByOtherSide(hit))
            return;
        Count(DamageForCardId, hit.CardId, hit.DamageTaken.FloatValue);
        TotalDamage += hit.DamageTaken.FloatValue;
    }

    /// <summary>
    /// A missing key starts at zero. An entry that is counted down to zero stays in the table.
    /// </summary>
    private static TCount Count<TKey, TCount>(Dictionary<TKey, TCount> counts, TKey key, TCount amount)
        where TKey : notnull
        where TCount : struct, INumber<TCount> => counts[key] = counts.GetValueOrDefault(key) + amount;

    private bool IsByOtherSide(MonsterHitResult hit) => hit.SourceUnit is { } unit && unit.Zone != _zone;

    private void MonsterKilled(Monster monster)
    {
        // The last hit decides who gets the kill.
        if (monster.DiedAtGate || IsByOtherSide(monster.LastMonsterHitResult))
            return;
        // Bosses leave here, so they are in neither TotalMonsterKills nor the tables per card and
        // type.
        if (monster.BossId != BossId.None)
        {
            Count(BossKillsForBossId, monster.BossId, 1);
            TotalBossKills++;
            return;
        }

        Count(MonsterKillsForCardId, monster.LastMonsterHitResult.CardId, 1);
        Count(MonsterKillsForMonsterType, monster.Type, 1);
        TotalMonsterKills++;
    }

    private void UnitSpawned(Unit unit)
    {
        if (unit.SpawnType == UnitSpawnType.Purchase)
            Count(UnitPurchaseCountForCardId, unit.CardId, 1);
        if (unit.SpawnType is UnitSpawnType.Merge or UnitSpawnType.CamoCopy or UnitSpawnType.CopyHeroAbility)
            TotalMerges++;
        // A replacement is booked by UnitReplaced, and a moved hero was counted when it first
        // appeared.
        if (unit.SpawnType is not (UnitSpawnType.None or UnitSpawnType.Rearrange or UnitSpawnType.Replace))
            CountMergeTier(unit.CardId, unit.MergeTier, 1);
    }

    private void UnitsMerged(Unit _, CardId sourceCard, CardId targetCard)
    {
        Count(MergeCountForCardId, sourceCard, 1);
        // Camo onto Camo adds one in all, while Pixie onto Altar adds one to each card.
        if (targetCard != sourceCard)
            Count(MergeCountForCardId, targetCard, 1);
    }

    private void UnitReplaced(Unit unit, CardId sourceCard, CardId _)
    {
        // The same tier is taken off and put back, so only the split per card changes.
        SubtractMergeTier(sourceCard, unit.MergeTier);
        CountMergeTier(unit.CardId, unit.MergeTier, 1);
    }

    // Unlike a replacement, the lava leaves no empty entries behind.
    private void UnitDestroyed(Unit unit, UnitDestroyType destroyType)
    {
        // Heroes used up in a merge stay counted: two purchases at tier 1 and their merge to tier
        // 2 leave 2 and 1.
        if (destroyType != UnitDestroyType.LavaAbility)
            return;
        var (card, tier) = (unit.CardId, unit.MergeTier);
        SubtractMergeTier(card, tier);
        if (MergeTierCounts[tier] == 0)
            MergeTierCounts.Remove(tier);
        var tiersOfCard = MergeTierCountsForCardId[card];
        if (tiersOfCard[tier] == 0)
            tiersOfCard.Remove(tier);
        if (tiersOfCard.Count == 0)
            MergeTierCountsForCardId.Remove(card);
    }

    private void SubtractMergeTier(CardId card, int tier)
    {
        // Both checks come before the change, so a throw leaves both tables as they were.
        if (!MergeTierCounts.ContainsKey(tier))
            throw new InvalidOperationException("Merge tier did not exist in SubtractMergeTier");
        if (!MergeTierCountsForCardId.ContainsKey(card))
            throw new InvalidOperationException("Merge tier for CardId did not exist in SubtractMergeTier");
        CountMergeTier(card, tier, -1);
    }

    private void CountMergeTier(CardId card, int tier, int change)
    {
        Count(MergeTierCounts, tier, change);
        if (!MergeTierCountsForCardId.TryGetValue(card, out var tiersOfCard))
            MergeTierCountsForCardId[card] = tiersOfCard = [];
        Count(tiersOfCard, tier, change);
    }
}
