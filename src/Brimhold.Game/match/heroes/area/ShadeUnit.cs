namespace Brimhold;

/// <summary>Sends ghosts up the path from the gate.</summary>
public sealed class ShadeUnit : PeriodicUnit
{
    private const string IntervalAttribute = "Ghost Interval";

    private FInt _damageReduction;

    protected override void UnitSetup()
    {
        base.UnitSetup();
        BaseSecondsPerAction = GetAttributeBaseValue(IntervalAttribute);
        Figure.Face(Zone.MonsterWaypoints[^1]);
    }

    protected override FInt RecalculateAction()
    {
        Damage = GetAttributeValue("Damage");
        SecondsPerAction = GetAttributeValue(IntervalAttribute);
        _damageReduction = GetAttributeValue("Damage Reduction");
        return SecondsPerAction;
    }

    // A ghost has dice of its own and the side's plain crit chance, without the hero's bonuses.
    protected override void Act(FInt secondsOffset)
    {
        var critRng = new Random(GameManager.RandomManager.UnitCritRngGeneratorForClient[Zone.ClientId].Next());
        new ShadeProjectile(this, Damage, _damageReduction, Zone.CritChance, critRng).Initialize(secondsOffset);
        QueueNextAttackAnimation(secondsOffset);
    }
}
