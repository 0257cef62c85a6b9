/*
 * Moves a ghost backwards along the waypoints in fixed-point steps and damages what it touches.
 * Initialize puts it on the last waypoint, moves it by the late seconds and only then shows it and
 * starts the ticking. Each Tick moves it, picks the next waypoint once it has arrived, and hits
 * the monsters in reach. OnFrame draws it from the glide that the latest move left behind.
 */
namespace Brimhold;

/// <summary>A ghost. It floats from the gate to the spawn hole and hits every monster on its way once, each more weakly.</summary>
public sealed class ShadeProjectile(Unit sourceUnit, FInt damage, FInt damageReduction, FInt critChance, Random critRng)
    : PathEffect
{
    private const int Speed = 8;

    private static readonly FInt Radius = FInt.Create(0.5);

    private readonly IReadOnlyList<Vector2> _waypoints = sourceUnit.Zone.MonsterWaypoints;
    private readonly HashSet<int> _monsterIdsHit = [];
    private FInt _damage = damage;
    private int _targetWaypointIndex;
    private Glide _glide;

    public FPoint FixedPosition { get; private set; }

    private FPoint TargetWaypoint => FPoint.Create(_waypoints[_targetWaypointIndex]);

    /// <summary>A ghost that is sent late starts that far along.</summary>
    public void Initialize(FInt moveOffset)
    {
        (FixedPosition, _targetWaypointIndex) = (FPoint.Create(_waypoints[^1]), _waypoints.Count - 2);
        MoveFor(moveOffset);
        Appear(sourceUnit.Zone, FixedPosition, SoundEffectType.ShadeGhost);
    }

    protected override void Tick()
    {
        MoveFor(GameLoop.DeltaTime);
        // With four waypoints the target index goes 2, 1, 0, and -1 ends the flight. Monsters at
        // the spawn hole are still hit in that last tick, because the search comes after.
        if (FixedPosition == TargetWaypoint && --_targetWaypointIndex < 0)
            Disappear();

        // Add returns false for an id that is already in the set, so this one test also records
        // the hit.
        foreach (var monster in Monster.GetMonstersInRadius(sourceUnit.Side, FixedPosition.ToPoint(), Radius, Nearby))
            if (!monster.IsDestroyed() && _monsterIdsHit.Add(monster.Id))
                Hit(monster);
    }

    protected override Node Layout()
    {
        var ghost = MatchArt.Picture("effects/Ghost", 2.5f);
        var animator = new Animator(
            new Clip("Rise", 0.2f)
                .Then("Float")
                .Scale(ghost, (0, 0.3f), (1, 1, Ease.Out))
                .Fade(ghost, (0, 0), (1, 0.85f)),
            new Clip("Float", 0.7f)
                .Loop()
                .MoveY(ghost, (0, 0), (0.5f, 0.35f), (1, 0))
                .Turn(ghost, (0, 0), (0.25f, 7), (0.75f, -7), (1, 0))
        );
        return new Node().DrawnAt(MatchLayer.Projectiles).Holding(ghost).With(animator);
    }

    protected override void OnFrame() => Node.LocalPosition = _glide.Position;

    private void MoveFor(FInt seconds)
    {
        var from = FixedPosition;
        // MoveTowards stops on the waypoint itself, and the equality test in Tick relies on that.
        FixedPosition = FPoint.MoveTowards(from, TargetWaypoint, Speed * seconds);
        _glide = new Glide(from, FixedPosition);
    }

    private void Hit(Monster monster)
    {
        var isCrit = FInt.NextDouble(critRng) < critChance;
        var taken = monster.TakeDamage(new(sourceUnit.Zone, sourceUnit, _damage) { IsCrit = isCrit }).DamageTaken;
        // Lowered after the hit, so the first monster takes the full damage: 100 with a reduction
        // of 0.2 deals 100, then 80, then 64.
        _damage *= 1 - damageReduction;

        var text = monster.ToStringTransformer();
        StateLogger.LogDelayed(() => $"Shade Projectile Hit | Damage: {taken} | {{{text}}}");
    }
}
