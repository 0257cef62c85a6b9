namespace Brimhold;

public partial class Unit
{
    private readonly Queue<float> _attackAnimationTimes = new();
    private bool _hasAttacked;
    private Node? _silenceOverlay;

    /// <summary>The handle that the player drags. It carries the figure, so that the hero itself never moves.</summary>
    public DraggableUnit DraggableUnit { get; } = new();
    public UnitFigure Figure { get; private set; } = null!;
    public UnitAnimation UnitAnimation { get; private set; } = null!;

    /// <summary>Shows this shot if it is the first at its target, and times the next one's wind-up.</summary>
    public void QueueNextAttackAnimation(FInt secondsOffset)
    {
        if (!_hasAttacked)
            _attackAnimationTimes.Enqueue(Time.Now);
        _attackAnimationTimes.Enqueue(Time.Now + (SecondsPerAction - secondsOffset).FloatValue);
    }

    public void ResetAttackQueue()
    {
        if (_hasAttacked)
            _attackAnimationTimes.Clear();
        _hasAttacked = false;
    }

    /// <summary>Makes a new hero what its row of the hero table says, and returns its node.</summary>
    internal Node Define(HeroDefinition hero, Template<Projectile> projectile)
    {
        (Role, IsBasicAttack, TargetLogic, MonsterDebuff) = (hero.Role, hero.IsBasicAttack, hero.Target, hero.Debuff);
        Projectile = projectile;
        Figure = new UnitFigure(hero.Card);
        UnitAnimation = new UnitAnimation(Figure);
        return Node;
    }

    protected sealed override Node Layout() =>
        new Node()
            .DrawnAt(MatchLayer.Heroes)
            .Holding(
                new Node("Draggable", UnitAnimation.Node)
                    .With(new BoxCollider(DraggableUnit.IdleColliderSize))
                    .With(new DragAndDrop())
                    .With(DraggableUnit)
            );

    protected override void OnFrame()
    {
        // A very fast hero, or a client that catches up, owes more than one animation a frame.
        while (_attackAnimationTimes.TryPeek(out var dueAt) && dueAt <= Time.Now)
        {
            _attackAnimationTimes.Dequeue();
            _hasAttacked = true;
            Figure.PlayAttack();
        }
    }

    private void ToggleGrayscale(bool isGrayscale) => Figure.ShowGreyed(isGrayscale);

    private void ToggleNotDraggable(bool isNotDraggable)
    {
        if (isNotDraggable)
            DraggableUnit.DragAndDrop.CancelDrag();
        DraggableUnit.DragAndDrop.Enabled = DraggableUnit.Enabled = !isNotDraggable;
    }
}
