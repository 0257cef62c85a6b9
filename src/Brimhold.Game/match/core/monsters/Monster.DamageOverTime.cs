namespace Brimhold;

public sealed partial class Monster
{
    // A sludge pile poisons the monsters on it every second, so each monster keeps those that have run their course.
    private readonly Stack<DamageOverTime> _spareDamageOverTime = new();

    private readonly record struct DamageOverTimeSource(
        Zone Zone,
        Unit Unit,
        FInt Damage,
        Func<bool> GetCrit,
        Action<Monster> OnFinished
    );

    /// <summary>
    /// One damage over time on this monster: its parts and its finish wait among the monster's timers. It is used again
    /// once they have all run; one that the monster's end cut short is left to the collector.
    /// </summary>
    private sealed class DamageOverTime
    {
        private readonly Monster _monster;
        private readonly Action _dealPart;
        private readonly Action _finish;
        private DamageOverTimeSource _source;
        private FInt _part;
        private int _waiting;

        public DamageOverTime(Monster monster) => (_monster, _dealPart, _finish) = (monster, DealPart, Finish);

        public void Start(in DamageOverTimeSource source, FInt durationInSeconds, FInt intervalInSeconds)
        {
            _source = source;
            _part = source.Damage * (intervalInSeconds / durationInSeconds);
            for (var at = intervalInSeconds; at > 0 && at <= durationInSeconds; at += intervalInSeconds)
                Wait(at, _dealPart);
            Wait(durationInSeconds, _finish);
        }

        private void Wait(FInt seconds, Action callback)
        {
            _waiting++;
            _monster._timers.Add(seconds, callback);
        }

        private void DealPart()
        {
            var (monster, source) = (_monster, _source);
            monster.TakeDamage(new(source.Zone, source.Unit, _part) { IsCrit = source.GetCrit() });
            if (StateLogger.IsEnabled)
                StateLogger.Log(
                    new DamageOverTimeDealtLine(
                        source.Damage,
                        monster.ToStringTransformer(),
                        source.Unit.ToStringTransformer()
                    )
                );
            Done();
        }

        // The finish may start the next one at once; this one is free for it unless a part of it still waits.
        private void Finish()
        {
            var onFinished = _source.OnFinished;
            Done();
            onFinished(_monster);
        }

        private void Done()
        {
            if (--_waiting > 0)
                return;
            _source = default;
            _monster._spareDamageOverTime.Push(this);
        }
    }
}
