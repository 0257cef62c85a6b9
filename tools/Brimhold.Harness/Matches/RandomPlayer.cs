namespace Brimhold.Harness;

/// <summary>Plays a side at random, but only with commands that the HUD would let a person give. It plays well enough to meet bosses.</summary>
public sealed class RandomPlayer(Actor actor, Random rng)
{
    /// <summary>Of acting in one tick: about three commands a second.</summary>
    private const double Eagerness = 0.15;

    private Zone Zone => actor.Zone;
    private UnitManager Board => Zone.UnitManager;
    private bool HasRoom => Board.ActiveUnits.Count + Board.StagedUnits.Count < Board.MaxActiveUnits;

    /// <summary>Call once a tick. It gives one command at most, so that each is judged on the board that it will meet.</summary>
    public void Act()
    {
        if (!GameAssets.GameManager.IsGamePlaying || actor.ActionsDisabled || rng.NextDouble() >= Eagerness)
            return;

        switch (rng.Next(10))
        {
            case < 5:
                Buy();
                break;
            case 5:
                Boost();
                break;
            case < 8 when !HasRoom || rng.Next(6) == 0:
                Merge();
                break;
            case >= 8 when actor.AbilityCanBeUsed:
                UseAbility();
                break;
        }
    }

    private void Buy()
    {
        if (HasRoom && Board.CanAffordUnitPurchase)
            actor.TryPurchaseNextUnit();
    }

    private void Boost()
    {
        var card = Pick(Board.UnitCardIds);
        if (Board.UnitPurchaseCount > 0 && Board.CanAffordEnergyBoost(card))
            actor.TryEnergyBoost(card);
    }

    private void Merge()
    {
        var heroes = Heroes();
        var pairs = heroes
            .SelectMany(source => heroes.Where(source.CanMergeWith).Select(target => (source, target)))
            .ToList();
        if (pairs.Count == 0)
            return;

        var (dragged, onto) = Pick(pairs);
        actor.TryMergeUnits(dragged.UnitSquareIndex, onto.UnitSquareIndex, Zone.GetActiveAbility());
    }

    private void UseAbility()
    {
        if (Zone.AbilityManager.MergeAbility is { } armed)
        {
            armed.IsActive = true;
            Merge();
            armed.IsActive = false;
        }
        else if (
            Zone.AbilityManager.CardId
            is CardId.ReplaceHero
                or CardId.CopyHero
                or CardId.TierUpgrade
                or CardId.BoardArrangement
        )
        {
            if (Heroes() is { Count: > 0 } heroes)
                UseAbilityOn(Pick(heroes));
        }
        else
        {
            actor.TryActivateAbility();
        }
    }

    private void UseAbilityOn(Unit hero)
    {
        var square = hero.UnitSquareIndex;
        _ = Zone.AbilityManager.CardId switch
        {
            CardId.ReplaceHero => actor.TryReplaceUnit(
                square,
                Pick([.. Board.UnitCardIds.Where(card => card != hero.CardId)])
            ),
            CardId.CopyHero => HasRoom && actor.TryCopyHero(square),
            CardId.TierUpgrade => hero.MergeTier < UnitManager.MaxMergeTier && actor.TryTierUpgrade(square),
            _ => actor.TryRearrangeUnit(
                square,
                Pick([.. Zone.UnitGrid.AllUnitSquares.Keys.Where(other => other != square)])
            ),
        };
    }

    private List<Unit> Heroes() => Board.ActiveUnits.FindAll(hero => !hero.MarkedForStageDestroy && !hero.IsSilenced);

    private T Pick<T>(List<T> choices) => choices[rng.Next(choices.Count)];
}
