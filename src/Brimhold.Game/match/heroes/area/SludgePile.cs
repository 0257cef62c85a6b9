namespace Brimhold;

/// <summary>Poisons each monster that crosses its centre, and again every second for as long as that stays near.</summary>
public sealed class SludgePile(Unit sourceUnit, FPoint position, FInt durationMs, FInt damagePerSecond) : PathEffect
{
    private static readonly FInt Radius = FInt.Create(0.5);
    private static readonly FInt Reach = Radius * 2;
    private static readonly FInt DamageIntervalMs = (FInt)500;

    private readonly HashSet<int> _monsterIdsHit = [];
    private FInt _remainingMs = durationMs;
    private Func<Monster, bool>? _isNewAndNear;
    private Func<bool>? _getCrit;
    private Action<Monster>? _reapply;

    public void Initialize() => Appear(sourceUnit.Zone, position, SoundEffectType.SludgePile);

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

    // Most monsters are far off, and the square answers for them before the root is taken. It is twice as wide as the
    // circle, so that no rounding of the distance reaches across it.
    private List<Monster> FindMonsters() =>
        Monster.GetMonstersInRadius(sourceUnit.Side, position, Reach, Radius, Nearby, _isNewAndNear ??= IsNewAndNear);

    private bool IsNewAndNear(Monster monster) =>
        FPoint.VectorSubtract(monster.FixedPosition, position).Magnitude() < Radius
        && !_monsterIdsHit.Contains(monster.Id);

    private void Poison(Monster monster)
    {
        var seconds = FInt.Min(_remainingMs, FInt.OneThousand) / FInt.OneThousand;
        var interval = FInt.Min(DamageIntervalMs, _remainingMs) / FInt.OneThousand;
        monster.TakeDamageOverTime(
            sourceUnit.Zone,
            sourceUnit,
            damagePerSecond * seconds,
            _getCrit ??= sourceUnit.GetCritProc,
            seconds,
            interval,
            _reapply ??= CheckIfShouldReapply
        );
    }

    private void CheckIfShouldReapply(Monster monster)
    {
        if (_remainingMs <= DamageIntervalMs || !monster.IsInRadius(sourceUnit.Side, position.ToPoint(), Radius))
            return;
        Poison(monster);
        StateLogger.Log(new RenewalLine(_remainingMs));
    }

    private readonly record struct RenewalLine(FInt RemainingMs)
    {
        public override string ToString() => $"Sludge Re-applied DoT | RemainingTime: {RemainingMs}";
    }
}
