namespace Brimhold;

/// <summary>Walks a monster towards the gate.</summary>
public sealed class MoveMonster(Monster monster) : MonsterMover(monster)
{
    static MoveMonster() => ProcessState.OnReset(() => WaypointReached = null);

    /// <summary>The monster, the waypoint that it reached and the one after it.</summary>
    public static event Action<Monster, int, int>? WaypointReached;

    /// <summary>The number of waypoints once it is past the last. It stays as it was while the monster is reversed.</summary>
    public override int TargetWaypointIndex
    {
        get;
        set => field = Math.Clamp(value, 1, WaypointCount);
    } = 1;

    public MonsterPath CurrentPath => (MonsterPath)Math.Min(TargetWaypointIndex - 1, (int)MonsterPath.Right);

    public void DoFixedUpdate()
    {
        if (TargetWaypointIndex >= WaypointCount)
            Monster.HitGate();
        else
            Move();
    }

    protected override void Arrive(FPoint waypoint)
    {
        WaypointReached?.Invoke(Monster, TargetWaypointIndex, TargetWaypointIndex + 1);
        TargetWaypointIndex++;
        LogArrival("Monster Hit Waypoint");

        // At the last two waypoints the monster stays where it is for this tick.
        if (TargetWaypointIndex < WaypointCount - 1)
            Monster.MoveTo(waypoint);
    }
}
