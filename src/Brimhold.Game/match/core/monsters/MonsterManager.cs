namespace Brimhold;

/// <summary>A side's monsters. The modes derive from it and decide what spawns when, and with how much health.</summary>
public partial class MonsterManager : Component
{
    private static readonly FInt FastSpeedMultiplier = FInt.Create(1.5);
    private static readonly FInt FastHealthMultiplier = FInt.Create(0.5);
    private static readonly FInt MiniBossSpeedMultiplier = FInt.Create(0.75);
    private static readonly FInt MiniBossHealthMultiplier = FInt.Create(5.0);
    private static readonly FInt BossSpeedMultiplier = FInt.Create(0.9f);

    private readonly List<Monster> _ticking = [];

    /// <summary>Like <see cref="MonsterKilled"/>, for every side. Observers are dropped with the match.</summary>
    public static event Action<Monster>? AnyMonsterKilled;

    /// <summary>Like <see cref="MonsterTookDamage"/>, for every side. Observers are dropped with the match.</summary>
    public static event Action<MonsterHitResult>? AnyMonsterTookDamage;

    public event Action? SpawnedMonstersChanged;
    public event Action<Monster>? MonsterSpawned;

    /// <summary>Also for a death at the gate, but not for a monster that is swept away at the end of a round.</summary>
    public event Action<Monster>? MonsterKilled;
    public event Action<Monster, Projectile>? MonsterHitByProjectile;

    /// <summary>After the killed events of the same hit.</summary>
    public event Action<MonsterHitResult>? MonsterTookDamage;

    public Zone Zone { get; private set; } = null!;
    public Random BossRng { get; private set; } = null!;

    /// <summary>Front first, as the last tick left them.</summary>
    public List<Monster> SpawnedMonsters { get; protected set; } = [];
    public int SpawnedMonsterCount => SpawnedMonsters.Count;
    public bool HasSpawnedMonsters => SpawnedMonsters.Count > 0;

    public void SetBossSeed(int seed) => BossRng = new Random(seed);

    public virtual void DoFixedUpdate() { }

    public virtual FInt GetMoveSpeedMult(MonsterType type) => FInt.OneF;

    public virtual FInt GetDebuffResistance() => FInt.Zero;

    public virtual FInt GetNewMonsterHealth(MonsterType type) => FInt.Zero;

    public virtual FInt ApplyHealthMultipler(MonsterType type, FInt health) =>
        type switch
        {
            MonsterType.MiniBoss => health * MiniBossHealthMultiplier,
            MonsterType.Fast => health * FastHealthMultiplier,
            _ => health,
        };

    public Monster SpawnNormalMonster() => SpawnMonster(MonsterType.Normal);

    public Monster SpawnMiniBoss() => SpawnMonster(MonsterType.MiniBoss);

    /// <summary>Any type but a boss.</summary>
    public Monster SpawnMonster(MonsterType type)
    {
        var monster = TakeFromPool(type, Zone.MonsterWaypoints[0]);
        Initialize(monster, type, GetNewMonsterHealth(type));
        SpawnedMonsters.Add(monster);
        return Announce(monster);
    }

    public Monster SpawnBoss(BossId bossId, FInt bossHealth)
    {
        var boss = BossTemplates.For(bossId).Create(GameAssets.ZoneObjectPools.Monsters);
        Initialize(boss, MonsterType.Boss, bossHealth);
        boss.Node.Get<BossBase>().InitializeBase();
        SpawnedMonsters.Add(boss);
        StateLogger.Log($"Boss Spawned | {{{boss}}} | Position: ({boss.FixedPosition.X}, {boss.FixedPosition.Y})");
        return Announce(boss);
    }

    /// <summary>Something for a projectile to fly at. It stands one step from the position, until its maker destroys it.</summary>
    public Monster SpawnFakeMonster(Vector2 position)
    {
        var fake = TakeFromPool(MonsterType.Normal, position);
        fake.Initialize(new(Zone.Side, MonsterType.Normal, FInt.OneF) { IsFakeMonster = true });
        fake.IsStoppedInPlace++;
        return fake;
    }

    /// <summary>Takes the monster out of play; it counts as killed unless the round is ending.</summary>
    public void DestroyMonster(Monster monster, bool roundEnding)
    {
        CustomDestroyMonster(monster, roundEnding);
        monster.DestroyMonster(triggerMonsterDestroyed: !roundEnding);
        InvokeSpawnedMonstersChanged();
    }

    public void InvokeSpawnedMonstersChanged() => SpawnedMonstersChanged?.Invoke();

    public void TriggerMonsterHitByProjectile(Monster monster, Projectile projectile) =>
        MonsterHitByProjectile?.Invoke(monster, projectile);

    public void TriggerMonsterKilled(Monster monster)
    {
        MonsterKilled?.Invoke(monster);
        AnyMonsterKilled?.Invoke(monster);
    }

    public void TriggerMonsterTookDamage(MonsterHitResult hit)
    {
        MonsterTookDamage?.Invoke(hit);
        AnyMonsterTookDamage?.Invoke(hit);
    }

    protected virtual void CustomAwake() { }

    protected virtual void CustomOnDestroy() { }

    /// <summary>While the monster is still in the list.</summary>
    protected virtual void CustomDestroyMonster(Monster monster, bool roundEnding) { }

    protected void DoMonstersFixedUpdate()
    {
        _ticking.Clear();
        _ticking.AddRange(SpawnedMonsters);
        foreach (var monster in _ticking)
            monster.DoFixedUpdate();
    }

    protected sealed override void OnCreated()
    {
        Zone = Node.Get<Zone>();
        CustomAwake();
    }

    protected sealed override void OnDestroyed()
    {
        (AnyMonsterKilled, AnyMonsterTookDamage) = (null, null);
        CustomOnDestroy();
    }

    private static Monster TakeFromPool(MonsterType type, Vector2 position) =>
        PoolManager.SpawnObject(MonsterTemplates.For(type), position, 0, GameAssets.ZoneObjectPools.Monsters);

    private void Initialize(Monster monster, MonsterType type, FInt health)
    {
        var typeSpeed = type switch
        {
            MonsterType.Fast => FastSpeedMultiplier,
            MonsterType.MiniBoss => MiniBossSpeedMultiplier,
            MonsterType.Boss => BossSpeedMultiplier,
            _ => FInt.OneF,
        };
        monster.Initialize(
            new(Zone.Side, type, health)
            {
                MoveSpeedMult = GetMoveSpeedMult(type) * typeSpeed,
                DebuffResistance = GetDebuffResistance(),
            }
        );
    }

    private Monster Announce(Monster monster)
    {
        InvokeSpawnedMonstersChanged();
        MonsterSpawned?.Invoke(monster);
        return monster;
    }
}
