namespace Brimhold.Lab;

/// <summary>Plays a side as a sensible beginner would: it spends on whatever adds most damage, and merges from the bottom up when full.</summary>
internal sealed class SteadyPlayer(Actor actor)
{
    private const int TicksBetweenMoves = 6;

    /// <summary>About what a boost adds to a hero, as a share of its first damage.</summary>
    private const double BoostWorth = 0.7;

    private UnitManager Board => actor.Zone.UnitManager;

    /// <summary>Call once a tick.</summary>
    public void Act()
    {
        if (GameAssets.GameManager.FrameId % TicksBetweenMoves != 0 || actor.ActionsDisabled)
            return;
        if (Board.IsBoardFull && TryMerge())
            return;

        var card = Board.UnitCardIds.MaxBy(BoostValue);
        if (Board.IsBoardFull || BoostValue(card) > PurchaseValue())
        {
            if (Board.CanAffordEnergyBoost(card))
                actor.TryEnergyBoost(card);
        }
        else if (Board.CanAffordUnitPurchase)
            actor.TryPurchaseNextUnit();
    }

    private double BoostValue(CardId card) =>
        BoostWorth * Board.ActiveUnitCountForCardId(card) / Board.EnergyBoostCost(card);

    private double PurchaseValue() =>
        Board.CardEnergyLevels.Values.Average(level => 1 + BoostWorth * (level - 1))
        / Board.UnitPurchaseCost.ToDouble();

    // A drop that merges instead of sacrificing would lose what the altars hold.
    private static bool IsWorthDropping(Unit hero, AltarUnit altar) =>
        hero.MergeTier == altar.MergeTier && AltarUnit.MergeIfSameTier.Contains(hero.CardId)
            ? altar.SacrificeCount == 0 && hero is not AltarUnit { SacrificeCount: > 0 }
            : hero is AltarUnit { SacrificeCount: 0 }
                || (hero.MergeTier == 1 && altar is { SacrificeCount: < 4, EffectedAdjacentUnits.Count: > 1 });

    private bool TryMerge()
    {
        var (source, target) = Board
            .ActiveUnits.SelectMany(hero => Board.ActiveUnits.Where(hero.CanMergeWith).Select(onto => (hero, onto)))
            .Where(pair => pair.onto is not AltarUnit altar || IsWorthDropping(pair.hero, altar))
            .OrderBy(pair => pair.hero.MergeTier)
            .FirstOrDefault();
        return source is not null && actor.TryMergeUnits(source.UnitSquareIndex, target.UnitSquareIndex, CardId.None);
    }
}
