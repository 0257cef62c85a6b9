namespace Brimhold;

/// <summary>
/// A pooled pile that poisons each monster that crosses its centre, and again every second for as long as that stays
/// near. A hero lays one every few seconds, so each that has faded is kept for the next.
/// </summary>
public sealed class SludgePile : PathEffect
{
    private static readonly FInt Radius = FInt.Create(0.5);
    private static readonly FInt Reach = Radius * 2;
    private static readonly FInt DamageIntervalMs = (FInt)500;
    private static readonly Template<SludgePile> Piles = Template.Of<SludgePile>();

    private readonly HashSet<int> _monsterIdsHit = [];
    private Unit _sourceUnit = null!;
    private FPoint _position;
    private FInt _remainingMs;
    private FInt _damagePerSecond;
    private Func<bool> _getCrit = null!;
    private Action<Monster> _reapply = null!;
    private Func<Monster, bool>? _isNewAndNear;
    private int _life;

    public static SludgePile Lay(Unit sourceUnit, FPoint position, FInt durationMs, FInt damagePerSecond)
    {
        var pile = PoolManager.SpawnObject(Piles, position.ToPoint(), 0, GameAssets.ZoneObjectPools.Projectiles);
        pile.Setup(sourceUnit, position, durationMs, damagePerSecond);
        return pile;
    }

    protected override void Tick()
    {
        _remainingMs -= GameLoop.DeltaTimeMs;
        if (_remainingMs <= 0)
        {
            Disappear();
            return;
        }

        // Poisoning one monster changes nothing that the test asks of another.
        foreach (var monster in FindMonsters())
        {
            _monsterIdsHit.Add(monster.Id);
            Poison(monster);
        }
    }

    protected override Node Layout()
    {
        var puddle = MatchArt.Picture("effects/SludgePile", 2.7f);
        var animator = new Animator(
            new Clip("Splat", 0.2f).Then("Bubble").Scale(puddle, (0, 0.3f), (1, 1, Ease.OutBack)),
            new Clip("Bubble", 1.2f)
                .Loop()
                .ScaleX(puddle, (0, 1), (0.5f, 1.05f), (1, 1))
                .ScaleY(puddle, (0, 1), (0.5f, 0.95f), (1, 1))
        );
        return new Node().DrawnAt(MatchLayer.Ground).Holding(puddle).With(animator);
    }

    protected override void Vanish() => PoolManager.ReleaseObject(Node);

    private void Setup(Unit sourceUnit, FPoint position, FInt durationMs, FInt damagePerSecond)
    {
        (_sourceUnit, _position, _remainingMs, _damagePerSecond) = (sourceUnit, position, durationMs, damagePerSecond);
        _getCrit = sourceUnit.GetCritProc;
        _monsterIdsHit.Clear();

        // A poison of an earlier life can end after this one has begun. That pile had run out, so it renewed nothing.
        var life = ++_life;
        _reapply = monster =>
        {
            if (life == _life)
                CheckIfShouldReapply(monster);
        };
        Reappear(sourceUnit.Zone, SoundEffectType.SludgePile);
    }

    // Most monsters are far off, and the square answers for them before the root is taken. It is twice as wide as the
    // circle, so that no rounding of the distance reaches across it.
    private List<Monster> FindMonsters() =>
        Monster.GetMonstersInRadius(_sourceUnit.Side, _position, Reach, Radius, Nearby, _isNewAndNear ??= IsNewAndNear);

    private bool IsNewAndNear(Monster monster) =>
        FPoint.VectorSubtract(monster.FixedPosition, _position).Magnitude() < Radius
        && !_monsterIdsHit.Contains(monster.Id);

    private void Poison(Monster monster)
    {
        var seconds = FInt.Min(_remainingMs, FInt.OneThousand) / FInt.OneThousand;
        var interval = FInt.Min(DamageIntervalMs, _remainingMs) / FInt.OneThousand;
        monster.TakeDamageOverTime(
            _sourceUnit.Zone,
            _sourceUnit,
            _damagePerSecond * seconds,
            _getCrit,
            seconds,
            interval,
            _reapply
        );
    }

    private void CheckIfShouldReapply(Monster monster)
    {
        if (_remainingMs <= DamageIntervalMs || !monster.IsInRadius(_sourceUnit.Side, _position.ToPoint(), Radius))
            return;
        Poison(monster);
        StateLogger.Log(new RenewalLine(_remainingMs));
    }

    private readonly record struct RenewalLine(FInt RemainingMs)
    {
        public override string ToString() => $"Sludge Re-applied DoT | RemainingTime: {RemainingMs}";
    }
}
