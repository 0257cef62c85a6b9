namespace Brimhold;

/// <summary>An enemy on a side's path. Bosses are destroyed when they die; the others go back to their pool.</summary>
public sealed partial class Monster : View
{
    private const int BaseSpeed = 2;

    private static int _nextId = 1;

    private readonly GameLoopQueueItemsManager _timers = new();
    private readonly float _colliderSize;
    private BoxCollider _collider = null!;
    private Template? _customDeathPuff;
    private FInt _baseMoveSpeed;

    // Its value beside the monster's other fields, which every step reads, so that no step has to go to the flag.
    private Stackabool _stopFlag;
    private bool _isStoppedInPlace;

    public Monster(MonsterFigure figure, float colliderSize)
    {
        (Figure, _colliderSize) = (figure, colliderSize);
        _stopFlag = NewStopFlag();
        MoveMonster = new MoveMonster(this);
        MoveMonsterReverse = new MoveMonsterReverse(this);
    }

    /// <summary>It died, by damage or at the gate. Observers are dropped when it leaves play.</summary>
    public event Action? Killed;

    /// <summary>It left play, in whatever way. Observers are dropped afterwards.</summary>
    public event Action? Destroyed;

    /// <summary>New for every life of the pooled object.</summary>
    public int Id { get; private set; }
    public int SpawnFrameId { get; private set; }
    public Zone Zone { get; private set; } = null!;
    public MonsterType Type { get; private set; }
    public BossId BossId { get; set; }

    /// <summary>It walks the shared lane and counts for both sides.</summary>
    public bool IsShared { get; set; }

    /// <summary>An invisible target that stands still and is in no list.</summary>
    public bool IsFakeMonster { get; private set; }
    public bool MarkedForDestroy { get; private set; }
    public bool DiedAtGate { get; private set; }
    public bool HasTakenLives { get; set; }
    public bool IsBossOrMiniBoss => Type is MonsterType.Boss or MonsterType.MiniBoss;
    public bool IsDead => MarkedForDestroy || Health <= 0;
    public bool IsImmobile => _isStoppedInPlace || IsReversed;
    public int LivesLostOnGateHit => IsBossOrMiniBoss ? 2 : 1;

    public MoveMonster MoveMonster { get; }
    public MoveMonsterReverse MoveMonsterReverse { get; }
    public FPoint FixedPosition
    {
        get;
        private set
        {
            field = value;
            if (_inPlayIndex >= 0)
                _inPlayPositions[_inPlayIndex] = value;
        }
    }
    public MonsterPath CurrentPath => IsReversed ? MoveMonsterReverse.CurrentPath : MoveMonster.CurrentPath;

    /// <summary>The setter is there for the counting operators, which change the flag in place and give it back.</summary>
    public Stackabool IsStoppedInPlace
    {
        get => _stopFlag;
        set =>
            _stopFlag = ReferenceEquals(value, _stopFlag)
                ? value
                : throw new InvalidOperationException("A monster keeps its own flag for being stopped.");
    }

    /// <summary>No slow takes it below this: half its speed, and more the more it resists.</summary>
    public FInt MinMoveSpeed => _baseMoveSpeed * (Half + Half * DebuffResistance);
    public FInt MoveSpeed => _isStoppedInPlace ? FInt.Zero : FInt.Max(MinMoveSpeed, _baseMoveSpeed * (1 - SlowPercent));

    public MonsterFigure Figure { get; }

    /// <summary>The node that glides between ticks. Effects hang under it or follow it.</summary>
    public Node Sprite => Figure.Node;

    private static FInt Half => FInt.OneF >> 1;

    // A flag of an earlier life, should anything still count it, changes nothing here, as it changed nothing before.
    private Stackabool NewStopFlag()
    {
        Stackabool? flag = null;
        flag = new Stackabool(stopped =>
        {
            if (ReferenceEquals(flag, _stopFlag))
                _isStoppedInPlace = stopped;
        });
        return flag;
    }

    public static void ResetNextId() => _nextId = 1;

    /// <summary>Starts a new life on the first waypoint and takes its first step.</summary>
    public void Initialize(in InitializeSettings settings)
    {
        var match = GameAssets.GameManager;
        Id = _nextId++;
        SpawnFrameId = match.FrameId;
        MarkedForDestroy = DiedAtGate = HasTakenLives = IsShared = false;
        Health = MaxHealth = settings.Health;
        LastMonsterHitResult = default;
        Zone = match.GetZoneBySide(settings.Side);
        (Type, IsFakeMonster) = (settings.Type, settings.IsFakeMonster);
        _customDeathPuff = null;
        _baseMoveSpeed = BaseSpeed * settings.MoveSpeedMult;
        ClearDebuffs();
        DebuffResistance = match.IsPVPMode ? GameAssets.PVPRoundManager.DebuffResistance : settings.DebuffResistance;

        Figure.Appear(this);
        FixedPosition = FPoint.Create(IsFakeMonster ? Node.Position : Zone.MonsterWaypoints[0]);
        MoveTo(FixedPosition);
        MoveMonster.Start(targetWaypointIndex: 1);
    }

    public void DoFixedUpdate()
    {
        if (GameAssets.GameManager.IsGameEnded || IsFakeMonster || MarkedForDestroy)
            return;
        if (IsReversed)
            MoveMonsterReverse.DoFixedUpdate();
        else
            MoveMonster.DoFixedUpdate();
        RunDownShield();
    }

    public void SetMoveSpeed(FInt speed) => _baseMoveSpeed = speed;

    /// <summary>A pooled effect to show in place of the usual puff, for this life only.</summary>
    public void SetCustomDeathPuff(Template template) => _customDeathPuff = template;

    public bool IsRelevantTo(ZoneSide side) => IsShared || Zone.Side == side;

    /// <summary>Dies as if killed, then costs its side lives.</summary>
    public void HitGate()
    {
        DiedAtGate = true;
        Health = FInt.Zero;
        Kill();
        Zone.MonsterHitGate(LivesLostOnGateHit);
        HasTakenLives = true;
    }

    public void Kill()
    {
        if (_customDeathPuff is null)
            MonsterDeathPuff.Create(Node.Position, Type, whiteOnly: true);
        else
            PoolManager.SpawnObject(_customDeathPuff, Node.Position, 0, GameAssets.ZoneObjectPools.Monsters);
        if (IsRelevantTo(ZoneSide.Player))
        {
            SoundManager.PlaySound(SoundEffectType.MonsterDying);
            SoundManager.PlaySound(SoundEffectType.MonsterDying2);
        }

        Killed?.Invoke();
        Killed = null;
        Zone.MonsterManager.DestroyMonster(this, roundEnding: false);
    }

    /// <summary>Takes it out of play. Except for a fake monster, go through <see cref="MonsterManager.DestroyMonster"/>.</summary>
    public void DestroyMonster(bool triggerMonsterDestroyed)
    {
        Zone.MonsterManager.SpawnedMonsters.Remove(this);
        if (triggerMonsterDestroyed)
            Zone.MonsterManager.TriggerMonsterKilled(this);
        _timers.CancelAll();
        MarkedForDestroy = true;
        Destroyed?.Invoke();
        Killed = Destroyed = null;

        if (Type == MonsterType.Boss)
            Node.Destroy();
        else
            PoolManager.ReleaseObject(Node);
    }

    public override string ToString() => ToStringTransformer().ToString();

    public MonsterText ToStringTransformer() => new(Id, Zone.ClientId, Type, Health, MaxHealth);

    /// <summary>The root, and with it the collider, jumps; only the figure glides.</summary>
    internal void MoveTo(FPoint position)
    {
        Node.Position = position.ToPoint();
        Figure.Follow(new Glide(FixedPosition, position));
        FixedPosition = position;
    }

    protected override Node Layout() =>
        new Node().DrawnAt(MatchLayer.Monsters).Holding(Figure.Node).With(_collider = new BoxCollider(_colliderSize));
}
