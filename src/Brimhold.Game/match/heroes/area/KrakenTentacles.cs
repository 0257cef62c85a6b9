/*
 * Strikes an area of the path half a second after a Kraken has picked a monster there. Raise takes
 * an object from the pool, fills in its state and puts Tick on the match loop; Tick counts match
 * time and, at 500 ms, takes itself off the loop and deals the damage once. Layout and OnFrame run
 * the picture, and OnFrame gives the object back to the pool when both the strike and the
 * animation are over.
 */
namespace Brimhold;

/// <summary>Pooled tentacles that rise where a monster stood and, half a second later, strike whatever is there.</summary>
public sealed class KrakenTentacles : PathEffect
{
    private const string State = "KrakenTentacleAnimation";
    private const int HitTimeMs = 500;
    private const float PictureSize = 4.8f;

    private static readonly Template<KrakenTentacles> Tentacles = Template.Of<KrakenTentacles>();

    private Animator _animator = null!;
    private KrakenUnit _unit = null!;
    private Vector2 _targetPosition;
    /// <summary>
    /// A pooled object still holds the count of its last strike, so Raise has to zero this;
    /// otherwise the next strike would land on the first tick.
    /// </summary>
    private FInt _durationMs;

    public static void Raise(KrakenUnit unit, Monster monster)
    {
        // The centre of the strike is fixed here, without the lead, which moves only the picture.
        // The monster can walk out of reach before the strike.
        var target = monster.FixedPosition.ToPoint();
        var tentacles = PoolManager.SpawnObject(
            Tentacles,
            target + Lead(monster),
            0,
            GameAssets.ZoneObjectPools.Projectiles
        );
        (tentacles._unit, tentacles._targetPosition, tentacles._durationMs) = (unit, target, FInt.Zero);
        tentacles.StartTicking();
    }

    protected override void Tick()
    {
        _durationMs += GameLoop.DeltaTimeMs;
        if (_durationMs < HitTimeMs)
            return;
        StopTicking();
        HitMonsters();
    }

    protected override Node Layout()
    {
        var pool = new Node("Pool")
            .Moved(0, -0.3f * PictureSize)
            .Holding(MatchArt.Picture("effects/Tentacles", PictureSize).Moved(0, 0.38f * PictureSize));
        _animator = new Animator(
            new Clip(State, 1)
                .ScaleX(pool, (0, 0.4f), (0.4f, 0.9f, Ease.Out), (0.52f, 1.2f, Ease.In), (0.7f, 1), (1, 0.7f))
                .ScaleY(
                    pool,
                    (0, 0.1f),
                    (0.4f, 1.15f, Ease.Out),
                    (0.52f, 0.6f, Ease.In),
                    (0.7f, 0.9f),
                    (1, 0.1f, Ease.In)
                )
                .Fade(pool, (0.8f, 1), (1, 0))
        );
        return new Node().DrawnAt(MatchLayer.Monsters - 1).Holding(pool).With(_animator);
    }

    // The animation can end first, on a client that is waiting for the server.
    protected override void OnFrame()
    {
        if (_durationMs >= HitTimeMs && _animator.HasFinished(State))
            PoolManager.ReleaseObject(Node);
    }

    /// <summary>The picture is put a little ahead of a walking monster, so that it is there for the strike.</summary>
    private static Vector2 Lead(Monster monster)
    {
        if (monster.IsStoppedInPlace)
            return Vector2.Zero;
        var (waypoints, leg) = (monster.Zone.MonsterWaypoints, (int)monster.CurrentPath);
        // Half a unit at full speed. A slow of 0.4 gives 0.5 * 0.6 = 0.3, or -0.3 for a reversed
        // monster, and a slow of 1 or more gives 0.
        var lead = 0.5f * Math.Max(0, 1 - monster.SlowPercent.FloatValue) * (monster.IsReversed ? -1 : 1);
        return Vector2.Normalize(waypoints[leg + 1] - waypoints[leg]) * lead;
    }

    // The hero's numbers count as they are now, even if it has left the board.
    private void HitMonsters()
    {
        // A monster that spawned in this very frame is spared, and each one that is hit gets a
        // crit roll of its own.
        foreach (var monster in Monster.GetMonstersInRadius(_unit.Side, _targetPosition, _unit.Radius, Nearby))
            if (monster.SpawnFrameId != GameAssets.GameManager.FrameId)
                monster.TakeDamage(new(_unit.Zone, _unit, _unit.TentacleDamage) { IsCrit = _unit.GetCritProc() });

        StateLogger.Log(new TentaclesLine(_unit.TentacleDamage, _targetPosition, _unit.ToStringTransformer()));
    }

    /// <summary>
    /// Keeps the values of the strike until ToString builds the text. The invariant culture makes
    /// the decimal point the same whatever the machine's language.
    /// </summary>
    private readonly record struct TentaclesLine(FInt Damage, Vector2 Spot, UnitText Hero)
    {
        public override string ToString() =>
            FormattableString.Invariant(
                $"Kraken Tentacles | Damage: {Damage} | Position: ({Spot.X:F2}, {Spot.Y:F2}, 0.00) | {{{Hero}}}"
            );
    }
}
