namespace Brimhold;

/// <summary>Turns the wishes of whoever plays a side, a person, a bot or a replay, into commands for its actor.</summary>
public abstract class PlayerController : Component
{
    public Zone Zone => Actor.Zone;

    protected UnitManager UnitManager => Zone.UnitManager;

    protected Actor Actor
    {
        get => field ?? throw new InvalidOperationException("The controller has no side yet.");
        private set;
    }

    public virtual void Initialize(Zone zone, Actor actor) => Actor = actor;

    public void PurchaseUnit() => Actor.TryPurchaseNextUnit();

    public void TryEnergyBoost(CardId cardId) => Actor.TryEnergyBoost(cardId);

    public bool TryMergeUnits(int sourceIndex, int targetIndex) =>
        Actor.TryMergeUnits(sourceIndex, targetIndex, Zone.GetActiveAbility());

    public bool TryRearrangeUnit(int sourceIndex, int targetIndex) => Actor.TryRearrangeUnit(sourceIndex, targetIndex);
}
