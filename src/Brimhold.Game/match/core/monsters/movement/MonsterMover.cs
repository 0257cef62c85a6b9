namespace Brimhold;

/// <summary>Walks a monster from waypoint to waypoint, one step a tick. What is left of a step at a waypoint is lost.</summary>
public abstract class MonsterMover(Monster monster)
{
    public abstract int TargetWaypointIndex { get; set; }

    public FInt DistanceToWaypoint =>
        TargetWaypointIndex < WaypointCount ? Monster.FixedPosition.Distance(TargetWaypoint) : FInt.MaxValue;

    protected Monster Monster => monster;
    protected int WaypointCount => Monster.Zone.MonsterWaypoints.Count;

    private FPoint TargetWaypoint => Monster.Zone.FixedWaypoints[TargetWaypointIndex];

    /// <summary>Heads for that waypoint from where the monster stands, and takes a step at once.</summary>
    public void Start(int targetWaypointIndex)
    {
        TargetWaypointIndex = targetWaypointIndex;
        Move();
    }

    protected void Move()
    {
        var (waypoint, step) = (TargetWaypoint, Monster.MoveSpeed * GameLoop.DeltaTime);
        var distance = Monster.FixedPosition.Distance(waypoint);
        if (distance <= step)
            Arrive(waypoint);
        else
            Monster.MoveTo(FPoint.StepTowardsAbsY(Monster.FixedPosition, waypoint, distance, step));
    }

    /// <summary>This step reaches the target waypoint.</summary>
    protected abstract void Arrive(FPoint waypoint);

    protected void LogArrival(string heading)
    {
        var (index, text) = (TargetWaypointIndex, Monster.ToStringTransformer());
        StateLogger.LogDelayed(() => $"{heading} | Index: {index} | {{{text}}}");
    }
}
