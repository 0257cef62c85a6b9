/*
 * Throws a glob at a point of the path when PeriodicUnit's timer falls due. Act spawns a fake
 * monster there for the glob to aim at. When the glob arrives, ProjectileReachedTarget lays a
 * SludgePile, which does the poisoning; when the glob is destroyed, the fake monster goes too.
 */
namespace Brimhold;

/// <summary>Lobs globs at random points of the path, where they become piles of sludge.</summary>
public sealed class SludgeUnit : PeriodicUnit
{
    private const string IntervalAttribute = "Sludge Interval";

    /// <summary>
    /// Keeps the target a hundredth of the leg's length from both its ends, 0.1 on a leg of 10. A 0
    /// here would mean the default of a fifth.
    /// </summary>
    private static readonly FInt PathPadding = FInt.Create(0.01);

    private FInt _sludgePileDurationMs;
    private FInt _damagePerSecond;

    protected override void UnitSetup()
    {
        base.UnitSetup();
        BaseSecondsPerAction = GetAttributeBaseValue(IntervalAttribute);
    }

    protected override FInt RecalculateAction()
    {
        SecondsPerAction = GetAttributeValue(IntervalAttribute);
        _sludgePileDurationMs = FInt.OneThousand * GetAttributeValue("Sludge Duration");
        _damagePerSecond = ApplyModifiers(UnitAttributeModifierType.Damage, GetAttributeTimesTier("Sludge DPS"));
        return SecondsPerAction;
    }

    protected override void Act(FInt secondsOffset)
    {
        var (index, point, distance) = Zone.GetRandomPathPosition(Rng, PathPadding);
        var target = Zone.MonsterManager.SpawnFakeMonster(point.ToPoint());
        var glob = Brimhold.Projectile.Send(new(this, target) { SecondsOffset = secondsOffset });
        glob.OnTargetReachedOverride = ProjectileReachedTarget;

        // Also when the glob never lands, because the hero left before it was thrown.
        glob.ProjectileDestroyed += _ => target.DestroyMonster(triggerMonsterDestroyed: false);

        StateLogger.Log(new PileLine(index, distance, secondsOffset));
        Figure.Face(point.ToPoint());
        QueueNextAttackAnimation(secondsOffset);
    }

    /// <summary>
    /// Duration and damage are read on landing, so a recalculation during the flight counts for
    /// this pile.
    /// </summary>
    private void ProjectileReachedTarget(Projectile glob) =>
        SludgePile.Lay(this, glob.TargetPosition, _sludgePileDurationMs, _damagePerSecond);

    private readonly record struct PileLine(int PathIndex, FInt Distance, FInt SecondsOffset)
    {
        public override string ToString() =>
            $"Sludge Pile | pathIndex: {PathIndex} | distFromStart: {Distance} | secondsOffset: {SecondsOffset}";
    }
}
