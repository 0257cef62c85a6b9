namespace Brimhold.Harness;

/// <summary>Plays a side at random, but only with commands that the HUD would let a person give. It plays well enough to meet bosses.</summary>
public sealed class RandomPlayer(Actor actor, Random rng)
{
    /// <summary>Of acting in one tick: about three commands a second.</summary>
    private const double Eagerness = 0.15;

    private static PlayerAbilityButton AbilityButton => GameAssets.GameManager.Hud.PlayerCards.AbilityButton;

    private Zone Zone => actor.Zone;
    private UnitManager Board => Zone.UnitManager;
    private bool HasRoom => Board.ActiveUnits.Count + Board.StagedUnits.Count < Board.MaxActiveUnits;
    private bool IsBoardLocked => Board.PurchaseUnitButton is { ForceDisable.Value: true };
    private bool IsAbilityReady => actor.AbilityCanBeUsed && !(Zone.IsPlayer && AbilityButton.ForceDisable);

    /// <summary>Call once a tick. It gives one command at most, so that each is judged on the board that it will meet.</summary>
    public void Act()
    {
        if (
            !GameAssets.GameManager.IsGamePlaying
            || actor.ActionsDisabled
            || IsBoardLocked
            || rng.NextDouble() >= Eagerness
        )
            return;

        switch (rng.Next(10))
        {
            // It costs about as much as a hero, so there would never be energy left for it after the purchases.
            case < 3 when IsAbilityReady && actor.Ability is PricedTargetedAbility:
                UseAbility();
                break;
            case < 5:
                Buy();
                break;
            case 5:
                Boost();
                break;
            case < 8 when !HasRoom || rng.Next(6) == 0:
                Merge();
                break;
            case >= 8 when IsAbilityReady:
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
        switch (actor.Ability)
        {
            case PassiveAbility:
            case PricedTargetedAbility priced when priced.EnergyCost > Zone.EnergyManager.CurrentEnergy:
                break;
            case StackableAbility armed when armed == Zone.AbilityManager.MergeAbility:
                armed.IsActive = true;
                Merge();
                armed.IsActive = false;
                break;
            case TargetedAbility or BoardArrangementAbility:
                if (Heroes().FindAll(IsTarget) is { Count: > 0 } heroes)
                    UseAbilityOn(Pick(heroes));
                break;
            // Through the button where there is one, since a click also takes the locks that keep a client in step.
            case not null when Zone.IsPlayer:
                AbilityButton.Button.OnClick?.Invoke();
                break;
            default:
                actor.TryActivateAbility();
                break;
        }
    }

    private bool IsTarget(Unit hero) => hero.MergeTier == 1 || actor.Ability is not TierUpgradeAbility;

    private void UseAbilityOn(Unit hero)
    {
        var square = hero.UnitSquareIndex;
        _ = actor.Ability switch
        {
            ReplaceHeroAbility => actor.TryReplaceUnit(
                square,
                Pick([.. Board.UnitCardIds.Where(card => card != hero.CardId)])
            ),
            CopyHeroAbility => HasRoom && actor.TryCopyHero(square),
            TierUpgradeAbility => actor.TryTierUpgrade(square),
            _ => actor.TryRearrangeUnit(
                square,
                Pick([.. Zone.UnitGrid.AllUnitSquares.Keys.Where(other => other != square)])
            ),
        };
    }

    private List<Unit> Heroes() => Board.ActiveUnits.FindAll(hero => !hero.MarkedForStageDestroy && !hero.IsSilenced);

    private T Pick<T>(List<T> choices) => choices[rng.Next(choices.Count)];
}
