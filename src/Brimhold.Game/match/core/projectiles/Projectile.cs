/*
 * Carries a pooled shot from launch to hit. Send takes an object from the pool, Setup gives it an
 * id and the launch's values, and Activate starts the flight, at once or from the queue of the
 * zone's ProjectileManager. DoFixedUpdate then moves it every tick until it stands on its target,
 * where TargetReached delivers the hit. A hit, a pop and a lost hero all end in DestroyProjectile,
 * which gives the object back to the pool.
 */
namespace Brimhold;

/// <summary>A pooled shot that flies from a hero to one monster and hits it. It never changes target in flight.</summary>
public sealed partial class Projectile(ProjectileDefinition definition, string picture) : View
{
    /// <summary>
    /// One counter serves both sides. ProjectileManager keeps its list sorted by these ids, so they
    /// must rise from launch to launch.
    /// </summary>
    private static int _nextId = 1;

    private FInt _spawnOffset;

    static Projectile() =>
        ProcessState.OnReset(() => AnyProjectileCreated = AnyProjectileSent = AnyProjectileDestroyed = null);

    public static event Action<Projectile>? AnyProjectileCreated;
    public static event Action<Projectile>? AnyProjectileSent;
    public static event Action<Projectile>? AnyProjectileDestroyed;

    /// <summary>Its observers belong to one launch and are dropped with it.</summary>
    public event Action<Projectile>? ProjectileDestroyed;

    public ProjectileDefinition Definition => definition;

    /// <summary>New for every launch.</summary>
    public int Id { get; private set; }
    public Zone Zone { get; private set; } = null!;
    public Unit SourceUnit { get; private set; } = null!;

    public Monster? TargetMonster
    {
        get;
        // The id is stored with the reference, so that later checks can ask about the monster that
        // was chosen; 0 means no target.
        set => (field, OriginalTargetMonsterId) = (value, value?.Id ?? 0);
    }

    public int OriginalTargetMonsterId { get; private set; }
    /// <summary>
    /// Setup replaces this only for a nonzero override, and the pooled object keeps the value for
    /// its next launch.
    /// </summary>
    public FInt Speed { get; set; } = FInt.Create(definition.Speed);
    public FPoint PreviousFixedPosition { get; private set; }
    public FPoint FixedPosition { get; set; }
    /// <summary>
    /// Without a target this is the projectile's own position, so DistanceToTarget is 0.
    /// </summary>
    public FPoint TargetPosition => TargetMonster?.FixedPosition ?? FixedPosition;
    public FInt DistanceToTarget => FixedPosition.Distance(TargetPosition);

    public FInt Damage { get; set; }
    public bool IsCrit { get; set; }
    public bool IsInstakill { get; private set; }
    public bool ShowFullDamageOnKill { get; set; } = true;

    /// <summary>Runs on arrival in place of the ordinary hit. It is not cleared when the object is reused.</summary>
    public Action<Projectile>? OnTargetReachedOverride { get; set; }

    /// <summary>Empty until it hits.</summary>
    public MonsterHitResult MonsterHitResult { get; set; }
    public bool IsActivated { get; private set; }
    public bool DoNotPop { get; private set; }
    public bool MarkedForDestroy { get; private set; }

    public static void ResetNextId() => _nextId = 1;

    /// <summary>Sets a projectile up and starts it, at once or when the hero's attack animation releases it.</summary>
    public static Projectile Send(Settings settings)
    {
        var loop = GameAssets.GameLoop;
        var projectile = TakeFromPool(settings);
        var delayMs =
            settings.AnimDelayOverride != 0
                ? settings.AnimDelayOverride
                : projectile.Definition.AnimMsDelay / settings.SourceUnit.AnimSpeedMultiplier;
        // For example, 2.25 frames of delay queue the start 3 frames ahead and add 0.75 of a frame
        // to the offset.
        var frames = delayMs / GameLoop.MsPerFixedFrame;

        // The wait is rounded up to whole frames and the flight makes up for it; no fraction at all gains a whole frame.
        settings.SecondsOffset = FInt.Max(
            FInt.Zero,
            settings.SecondsOffset + (1 - frames % 1) * GameLoop.SecondsPerFixedFrame
        );
        // Must follow the offset, which it copies, and precede both ways to start, which need the
        // new id and zone.
        projectile.Setup(settings);
        if (settings.Immediate || frames <= 0)
            projectile.Activate(projectile.Id);
        else
            projectile.ActivateAt(loop.FrameId + (int)MathF.Ceiling(frames.FloatValue));
        return projectile;
    }

    /// <summary>A hidden projectile at the start position, for a hero that sets it up and starts it itself.</summary>
    public static Projectile TakeFromPool(in Settings settings) =>
        PoolManager.TakeObject(
            settings.ProjectileObjOverride ?? settings.SourceUnit.Projectile,
            settings.StartPosition.ToPoint(),
            0,
            GameAssets.ZoneObjectPools.Projectiles
        );

    public void Setup(in Settings settings)
    {
        Id = _nextId++;
        _spawnOffset = settings.SecondsOffset;
        // A reused object still carries the mark of its last launch, and Activate would refuse to
        // start it.
        MarkedForDestroy = IsActivated = IsInstakill = false;
        ProjectileDestroyed = null;
        FixedPosition = settings.StartPosition;
        DoNotPop = settings.DoNotPop || settings.SourceUnit.CardId == CardId.Triton;
        (Zone, SourceUnit, TargetMonster) = (settings.SourceZone, settings.SourceUnit, settings.TargetMonster);
        MonsterHitResult = default;
        Damage = settings.DamageOverride != 0 ? settings.DamageOverride : SourceUnit.Damage;
        IsCrit = settings.IsCrit;
        if (settings.SpeedOverride != 0)
            Speed = settings.SpeedOverride;
        // The hero hears of the shot before the general listeners do, and only if there is a
        // target. The fields are filled by then.
        if (TargetMonster is not null)
            SourceUnit.ProjectileCreated(this, TargetMonster);
        AnyProjectileCreated?.Invoke(this);
    }

    /// <summary>Starts the flight, unless the launch with that id is over.</summary>
    public void Activate(int createdProjectileId)
    {
        // A queued start can outlive its launch. If launch 7 ended and the object now flies as 8,
        // the id test rejects the call for 7; before the reuse, the mark does.
        if (createdProjectileId != Id || MarkedForDestroy)
            return;
        if (SourceUnit.IsDestroyed())
        {
            DestroyProjectile();
            return;
        }

        // The target was lost during the wait, so the shot takes the one that the hero's basic
        // attack has now. The setter renews the id for the next test.
        if (TargetMonster.IsDestroyed(OriginalTargetMonsterId) && SourceUnit.BasicAttack is { } attack)
            TargetMonster = attack.TargetMonster;
        if (TargetMonster.IsDestroyed(OriginalTargetMonsterId))
        {
            // Forced, so a shot that never took off pops even with DoNotPop set.
            Pop(force: true);
            return;
        }

        var target = TargetMonster;
        Node.Active = IsActivated = true;
        // Aimed before the catch-up move, which could end on the target and leave no direction to
        // face.
        FaceTarget();
        MoveFor(_spawnOffset);
        SourceUnit.ProjectileSent(this, target);
        // ProjectileManager lists the shot on this event, so one started from its queue also makes
        // its first ordinary move in the same tick.
        AnyProjectileSent?.Invoke(this);
    }

    public void DoFixedUpdate()
    {
        // The manager walks a copy of its list, which can still hold a shot that ended earlier in
        // the tick.
        if (!IsActivated || MarkedForDestroy)
            return;
        if (TargetMonster.IsDestroyed(OriginalTargetMonsterId))
        {
            Pop(force: false);
            return;
        }

        var target = TargetMonster;
        MoveFor(GameLoop.DeltaTime);
        // Exact equality relies on the move stopping on the target and not beyond it.
        if (FixedPosition == TargetPosition)
            TargetReached(target);
    }

    public void SetInstakill() => (IsInstakill, IsCrit) = (true, false);

    public void Pop(bool force)
    {
        // The end of the game pops finished objects in the pool too; the mark keeps them from
        // showing an effect.
        if (!MarkedForDestroy && (force || !DoNotPop))
            ProjectilePop.Create(Node.Position);
        DestroyProjectile();
    }

    public void DestroyProjectile()
    {
        // Observers are called before the release, while the object still holds this launch's
        // values.
        ProjectileDestroyed?.Invoke(this);
        ProjectileDestroyed = null;
        AnyProjectileDestroyed?.Invoke(this);
        // Tested before the mark is set, so one launch releases its object once.
        if (!MarkedForDestroy)
            PoolManager.ReleaseObject(Node);
        MarkedForDestroy = true;
    }

    public override string ToString() =>
        $"Projectile {Id} | Client: {SourceUnit.Zone.ClientId} | Unit: {SourceUnit.CardId} {SourceUnit.Id} | Damage: {Damage} | IsCrit: {IsCrit}"
        + ToStringTransformer().TargetText;

    public ProjectileText ToStringTransformer() =>
        new(
            Id,
            Damage,
            IsCrit,
            SourceUnit.ToStringTransformer(),
            TargetMonster?.ToStringTransformer(),
            DistanceToTarget
        );

    // The pool dies with the match, so the subscription needs no end.
    protected override void OnCreated() => GameAssets.GameManager.GameEnded += () => Pop(force: true);

    private void ActivateAt(int frameId) => Zone.ProjectileManager.QueueActivation(frameId, this);

    private void MoveFor(FInt seconds)
    {
        PreviousFixedPosition = FixedPosition;
        FixedPosition = FPoint.MoveTowardsAbsY(FixedPosition, TargetPosition, Speed * seconds);
        _glide = new Glide(PreviousFixedPosition, FixedPosition);
    }

    private void TargetReached(Monster target)
    {
        // The override replaces only the hit itself; the hero and the monster's zone are still
        // told below.
        if (OnTargetReachedOverride is { } arrive)
            arrive(this);
        else
            target.HitByProjectile(this);

        if (!target.IsFakeMonster)
        {
            SourceUnit.ProjectileHit(target, this);
            target.Zone.MonsterManager.TriggerMonsterHitByProjectile(target, this);
        }
        DestroyProjectile();
    }
}
