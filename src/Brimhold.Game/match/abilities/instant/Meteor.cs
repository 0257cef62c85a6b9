namespace Brimhold;

/// <summary>Flies at a fixed point. Where it lands small monsters die, and big ones lose a share of their health.</summary>
public sealed partial class Meteor : View
{
    private const int MoveSpeed = 100;

    private static readonly FPoint StartDistanceAway = FPoint.Create((FInt)30, (FInt)20);

    private Zone _zone = null!;
    private FInt _radius;
    private FInt _damagePercent;
    private FPoint _targetPosition;
    private FPoint _fixedPosition;
    private int _actionLoopId;
    private bool _reachedTarget;
    private bool _finished;

    private FInt DistanceToTarget => FPoint.Distance(_targetPosition, _fixedPosition);

    /// <summary>Aims at where the side's first monster stands now, or else at its spawn hole.</summary>
    public void Setup(Zone zone, FInt radius, FInt damagePercent)
    {
        (_zone, _radius, _damagePercent) = (zone, radius, damagePercent);
        _targetPosition = zone.MonsterManager.TargettableMonsters is [var first, ..]
            ? first.FixedPosition
            : zone.FixedWaypoints[0];
        _fixedPosition = FPoint.VectorAdd(_targetPosition, StartDistanceAway);
        MoveTo(_fixedPosition);
        _actionLoopId = GameAssets.GameLoop.AddActionToLoop(DoFixedUpdate);
    }

    private void DoFixedUpdate()
    {
        if (_reachedTarget)
        {
            Impact();
            return;
        }
        var step = GameLoop.DeltaTime * MoveSpeed;
        _reachedTarget = DistanceToTarget <= step;
        MoveTo(_reachedTarget ? _targetPosition : FPoint.MoveTowardsAbsY(_fixedPosition, _targetPosition, step));
    }

    private void MoveTo(FPoint position)
    {
        _glide = new Glide(_fixedPosition, position);
        _fixedPosition = position;
        ShowFlight();
    }

    private void Impact()
    {
        _finished = true;
        GameAssets.GameLoop.RemoveActionFromLoop(_actionLoopId);
        StartRoutine(Explode());
        var struck = Monster.GetMonstersInRadius(_zone.Side, _fixedPosition.ToPoint(), _radius);
        // With their ids: a death can set off a spawn, which may reuse a monster of this list.
        foreach (var (monster, id) in struck.ConvertAll(each => (each, each.Id)))
            if (!monster.IsDestroyed(id))
                Strike(monster);
    }

    private void Strike(Monster monster)
    {
        var damage = monster.IsBossOrMiniBoss ? monster.Health * _damagePercent : monster.Health;
        monster.TakeDamage(new(_zone, SourceUnit: null, damage) { CardId = CardId.MeteorShower });
    }
}
