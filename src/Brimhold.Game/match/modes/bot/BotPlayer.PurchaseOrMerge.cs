/*
 * Chooses between buying the next hero and merging two that are on the board. PurchaseOrMergeLogic
 * weighs each possible merge as a MergeOption, sets the best against the purchase in PurchaseOdds,
 * and compares the chance with a kept roll. Spare primaries are merged before that, without a
 * roll. Commands that are sent end in ActionTaken, which drops the roll; a path that sends nothing
 * leaves it for the next step.
 */
using Brimhold.BotLogic;

namespace Brimhold;

public sealed partial class BotPlayer
{
    /// <summary>The share of what it has earned up to which the bot buys. A PVP bot with few trophies holds back.</summary>
    private FInt SpendingRatio =>
        Game.IsPVPMode && _trophyCount < MediumTrophyCutoff
            ? FInt.Create((5 + Math.Max(0, _trophyCount) / 200) / 10.0)
            : FInt.OneF;

    /// <summary>
    /// At 450 trophies in PVP the integer division gives 450 / 200 = 2, so the ratio is (5 + 2) /
    /// 10 = 0.7. Having earned 1000, such a bot buys only while it has spent less than 700.
    /// </summary>
    private bool IsWithinBudget =>
        FInt.Create(Zone.ZoneStats.TotalEnergySpent) < FInt.Create(Zone.ZoneStats.TotalEnergyEarned) * SpendingRatio;

    private void PurchaseOrMergeLogic()
    {
        // A hero is listed once for each hero it can merge with, so the options made from these
        // pairs contain repeats.
        var (free, pairs) = (BotHelper.CountAvailableSquares, BotHelper.MergeableUnits.ToList());
        if (free == 0 && pairs.Count == 0)
            return;
        var makesPair = int.IsOddInteger(BotHelper.CountOfUnitAtTier(BotHelper.NextUnit, 1));
        // A merge also turns into the next unit, one tier up. When that is the primary card,
        // buying loses 400 so that the card tends to go into a merge result instead of a tier-1
        // hero.
        var (primaryWeight, pairWeight) = (NextIsPrimary ? 0 : 400, makesPair ? 100 : 0);
        Trace(
            $"Next unit is {BotHelper.NextUnit} | Next is primary: {NextIsPrimary} {(NextIsPrimary ? "(-400 purchase)" : "")}| Increases mergeability: {makesPair} ({pairWeight})"
        );
        if (TryMergeSparePrimaries())
            return;

        var options = Weigh(pairs.Select(pair => pair.Source));
        // Say the purchase weighs 1000, 4 squares are free and 2 more could be. The squares then
        // weigh 800 - (4 + 1) * 100 = 300, and with a best merge of 200 the chance is 100 / ((500
        // / 500)² + 1) = 50%. Without options the maximum is null and the chance 100.
        var odds = new PurchaseOdds(
            600 + primaryWeight + pairWeight,
            PurchaseOdds.WeighSquares(free, BotHelper.PotentialAvailableSquares),
            options.Max(option => (int?)option.Weight)
        );
        // Only the roll is held. The odds are weighed anew at each step, so a changed board can
        // turn the same roll from a merge into a purchase.
        var roll = _purchaseOrMergeRoll ??= Utilities.Random(0f, 100f);
        if (_shouldLog)
            TraceOdds(odds, roll);

        var isRandom = _takeRandomAction is true && options.Count > 0;
        // On a full board the bot merges whatever the roll, even if the best weight is negative.
        if (free > 0 && roll < (isRandom ? 50 : odds.Chance))
            Purchase();
        else if (isRandom)
            MergeAtRandom();
        else if (odds.MaxMergeWeight is { } bestWeight)
            MergeByWeight(options, bestWeight);
    }

    private List<MergeOption> Weigh(IEnumerable<Unit> sources)
    {
        List<string> lines = [];
        List<MergeOption> options =
        [
            .. sources.Select(source => new MergeOption(BotHelper, source, _shouldLog ? lines.Add : null)),
        ];
        // Heroes of the same card and tier give identical lines, which are traced once.
        foreach (var line in lines.Distinct())
            Trace(line);
        return options;
    }

    private bool TryMergeSparePrimaries()
    {
        var (primary, tier) = (BotHelper.PrimaryUnit, BotHelper.HighestTier(BotHelper.PrimaryUnit));
        // Three are required so that at least one hero stays at the old top tier: three T3 become
        // one T3 and one T4.
        if (!NextIsPrimary || tier < 2 || BotHelper.CountOfUnitAtTier(primary, tier) < 3 || !TryMergeTwo(primary, tier))
            return false;
        Trace("Next unit is primary and we have >= 3 highest tier primary units, merging");
        return true;
    }

    private void Purchase()
    {
        // The first four purchases skip both checks. A refusal does not call ActionTaken, so the
        // bot keeps its decision and tries again at a later step.
        if (UnitManager.UnitPurchaseCount >= OpeningPurchases && !(IsWithinBudget && UnitManager.CanAffordUnitPurchase))
        {
            Trace("We rolled purchase but could not afford");
            return;
        }

        Trace($"{(_takeRandomAction is true ? "Radomly " : "")}Purchasing {BotHelper.NextUnit}");
        PurchaseUnit();
        ActionTaken();
    }

    private void MergeAtRandom()
    {
        if (UnitManager.GetRandomMergeableUnits() is not ({ } source, { } target))
            return;
        Trace(
            $"Randomly merging T{source.MergeTier} {source.CardId} into T{source.MergeTier + 1} {BotHelper.NextUnit}"
        );
        TryMergeUnits(source.UnitSquareIndex, target.UnitSquareIndex);
        ActionTaken();
    }

    /// <summary>Draws among the good merges by the square of their weight; without a good one, among the least bad.</summary>
    private void MergeByWeight(List<MergeOption> options, int bestWeight)
    {
        // Weights of 300, 100 and -50 leave the first two, with shares of 90000 and 10000, or 90%
        // and 10%. If the best is 0 or less, only the options equal to it remain, at even shares;
        // squaring therefore never favours a negative weight.
        var candidates = options.FindAll(option => option.Weight > 0 || option.Weight == bestWeight);
        float Share(MergeOption option) => bestWeight > 0 ? option.Weight * option.Weight : 100;
        if (candidates.RandomElementByWeight(Share) is not { } chosen)
            return;
        var merge = $"{chosen} into T{chosen.Tier + 1} {BotHelper.NextUnit} with weight {chosen.Weight}";
        Trace(
            bestWeight > 0
                ? $"Merging {merge} and chance {Share(chosen) / candidates.Sum(Share) * 100}%"
                : $"No merges had better than 0, merging max weight {merge}"
        );
        // An option stands for a card and a tier, not for one hero, so TryMergeTwo picks the pair
        // itself.
        TryMergeTwo(chosen.Card, chosen.Tier);
    }

    // The host does not check a merge, so the bot itself keeps off sleeping heroes and those of the last tier.
    private bool TryMergeTwo(CardId card, int tier)
    {
        if (
            BotHelper.UnitsAtTier(card, tier).Where(unit => !unit.ActionsDisabled).ToList()
                is not [var first, var second, ..]
            || !first.CanMergeWith(second)
        )
            return false;
        TryMergeUnits(first.UnitSquareIndex, second.UnitSquareIndex);
        ActionTaken();
        return true;
    }

    private void TraceOdds(PurchaseOdds odds, float roll)
    {
        if (odds.Chance != odds.RawChance)
            Trace($"Purchase chance ({odds.RawChance}) {(odds.Chance > 0 ? ">= 85" : "<= 15")} -> {odds.Chance}");
        Trace(
            $"Purchase weight total: {odds.PurchaseWeight} - ({odds.SquaresWeight} + {odds.MaxMergeWeight}) = {odds.Net}"
        );
        Trace(
            $"Merge weight total: {odds.SquaresWeight} (squares available) + {odds.MaxMergeWeight} (max merge weight) = {odds.MergeTotal}"
        );
        Trace($"Final chances | Purchase: {odds.Chance} | Merge: {100 - odds.Chance}");
        Trace($"Rolled: {roll}");
    }
}
