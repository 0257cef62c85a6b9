namespace Brimhold;

/// <summary>Walks a reversed monster back towards the spawn hole, where it waits.</summary>
public sealed class MoveMonsterReverse(Monster monster) : MonsterMover(monster)
{
    static MoveMonsterReverse() => ProcessState.OnReset(() => WaypointReached = null);

    /// <summary>The monster, the waypoint that it reached and the one before it.</summary>
    public static event Action<Monster, int, int>? WaypointReached;

    public override int TargetWaypointIndex
    {
        get;
        set => field = Math.Clamp(value, 0, WaypointCount - 2);
    }

    public MonsterPath CurrentPath => (MonsterPath)Math.Min(TargetWaypointIndex, (int)MonsterPath.Right);

    public void DoFixedUpdate()
    {
        if (TargetWaypointIndex > 0 || DistanceToWaypoint != 0)
            Move();
    }

    protected override void Arrive(FPoint waypoint)
    {
        WaypointReached?.Invoke(Monster, TargetWaypointIndex, TargetWaypointIndex - 1);
        TargetWaypointIndex--;
        LogArrival("Monster Hit Waypoint Reverse");
        Monster.MoveTo(waypoint);
    }
}
