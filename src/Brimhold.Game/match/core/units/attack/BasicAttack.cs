namespace Brimhold;

/// <summary>A hero's ordinary attack: it keeps a target and sends one projectile at it every interval.</summary>
public sealed class BasicAttack
{
    private readonly Unit _unit;
    private readonly Action<Projectile> _triggerProjectileDestroyed;
    private Monster? _target;
    private int _targetId;
    private bool _targetAttacked;
    private bool _hadTargetLastUpdate;

    public BasicAttack(Unit unit)
    {
        _unit = unit;
        _triggerProjectileDestroyed = projectile => ProjectileDestroyed?.Invoke(projectile);
        ActionExecutor = new UnitActionExecutor(unit, ExecuteAction, unit.SecondsPerAction);
        unit.Figure.Face(unit.Zone.MonsterWaypoints[0]);
    }

    /// <summary>Raised when the shot has been made; its projectile may still wait for the attack animation.</summary>
    public event Action<Projectile>? ProjectileSent;
    public event Action<Projectile>? ProjectileDestroyed;

    public UnitActionExecutor ActionExecutor { get; }

    /// <summary>A target that is gone is replaced first, which can draw a die: display code must not read this.</summary>
    public Monster? TargetMonster
    {
        get
        {
            if (_target.IsDestroyed(_targetId))
                TargetMonster = GetTargetMonster();
            return _target;
        }
        private set => (_target, _targetId) = (value, value?.Id ?? 0);
    }

    public Monster? GetTargetMonster() =>
        _unit.Zone.MonsterManager.GetTargetMonster(_unit.TargetLogic, _unit.MonsterDebuff, _unit.CustomTargetLogic);

    /// <summary>Chooses again, except that a random target is kept until it has been shot at. False without a live target.</summary>
    public bool TrySetTargetMonster()
    {
        if (_unit.GameManager.IsGameEnded)
        {
            TargetMonster = null;
            return false;
        }

        if (_unit.TargetLogic != UnitTargetLogic.Random || _targetAttacked)
        {
            var candidate = GetTargetMonster();
            if (candidate != TargetMonster)
            {
                TargetMonster = candidate;
                _targetAttacked = false;
                _unit.ResetAttackQueue();
            }
        }

        if (TargetMonster.IsDestroyed())
            return false;
        if (_targetAttacked)
            FaceTarget();
        return true;
    }

    public void FaceTarget()
    {
        if (!_unit.ActionsDisabled && !_target.IsDestroyed(_targetId))
            _unit.Figure.Face(_target.Node.Position);
    }

    public void DoFixedUpdate()
    {
        var hasTarget = TrySetTargetMonster();
        var hadTarget = _hadTargetLastUpdate;
        _hadTargetLastUpdate = hasTarget;
        if (hasTarget && hadTarget)
            ActionExecutor.DoFixedUpdate();
        else if (hasTarget)
            ActionExecutor.ResetLastAction();
        else if (hadTarget)
            _unit.ResetAttackQueue();
    }

    public void SendProjectile(Monster targetMonster, bool isCrit, FInt secondsOffset)
    {
        var projectile = Projectile.Send(new(_unit, targetMonster) { IsCrit = isCrit, SecondsOffset = secondsOffset });
        ProjectileSent?.Invoke(projectile);
        projectile.ProjectileDestroyed += _triggerProjectileDestroyed;
    }

    private void ExecuteAction(FInt secondsOffset)
    {
        var target = TargetMonster;
        if (target.IsDestroyed())
            return;
        if (!_targetAttacked)
            FaceTarget();
        _unit.QueueNextAttackAnimation(secondsOffset);
        SendProjectile(target, _unit.GetCritProc(), secondsOffset);
        _targetAttacked = true;
        if (_unit.TargetLogic == UnitTargetLogic.Random)
            TrySetTargetMonster();
    }
}
