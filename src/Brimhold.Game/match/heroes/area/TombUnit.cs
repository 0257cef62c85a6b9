namespace Brimhold;

/// <summary>Raises tombstones at random points of the path. Nothing but its card's own tables makes it faster.</summary>
public sealed class TombUnit : PeriodicUnit
{
    private static readonly FInt PathPadding = FInt.Create(0.05);

    private FInt _tombstoneDuration;

    protected override FInt RecalculateAction()
    {
        _tombstoneDuration = GetAttributeValue("Tombstone Duration");
        return GetAttributeValue("Tombstone Interval");
    }

    protected override void Act(FInt secondsOffset)
    {
        var (index, point, distance) = Zone.GetRandomPathPosition(Rng, PathPadding);
        new Tombstone().Initialize(Zone, point, _tombstoneDuration - secondsOffset);
        StateLogger.Log(
            $"Tombstone Created | PathIndex: {index} | DistanceFromStart: {distance} | secondsOffset: {secondsOffset}"
        );
        Figure.Face(point.ToPoint());
        Figure.PlayAttack();
    }
}
