/*
 * Stops monsters by counting up their IsStoppedInPlace, and counts it down again when its time is
 * over. Initialize sets the time and starts the ticking; each Tick first takes off the elapsed
 * time and then holds the monsters that newly touch the hit box. _heldForId remembers whom to let
 * go, so a monster is held once and released once, unless it is gone by then.
 */
namespace Brimhold;

/// <summary>Holds every monster that touches it, of either side, until it crumbles.</summary>
public sealed class Tombstone : PathEffect
{
    private const float PictureSize = 2.5f;

    private static int _nextId = 1;

    // A square, so that it is the same on every leg of the path.
    private readonly BoxCollider _hitBox = new(1.6f);
    private readonly Dictionary<int, Monster> _heldForId = [];
    private FInt _remainingSeconds;

    public int Id { get; } = _nextId++;

    public static void ResetNextId() => _nextId = 1;

    /// <summary>The side's debuff resistance shortens the duration.</summary>
    public void Initialize(Zone zone, FPoint position, FInt duration)
    {
        // A resistance of 0.25 turns 4 seconds into 3. If no time is left, the first tick crumbles
        // the stone before it holds anyone.
        _remainingSeconds = duration * (1 - zone.MonsterManager.GetDebuffResistance());
        Appear(zone, position, SoundEffectType.Tombstone);
    }

    protected override void Tick()
    {
        _remainingSeconds -= GameLoop.DeltaTime;
        if (_remainingSeconds <= 0)
        {
            Crumble();
            return;
        }

        foreach (var monster in Monster.GetMonstersInCollider(_hitBox, Nearby))
            if (_heldForId.TryAdd(monster.Id, monster))
                Hold(monster);
    }

    protected override Node Layout()
    {
        var foot = new Node("Foot")
            .Moved(0, -0.35f * PictureSize)
            .Holding(MatchArt.Picture("effects/Tombstone", PictureSize).Moved(0, 0.45f * PictureSize));
        var rise = new Clip("Rise", 0.25f).ScaleY(foot, (0, 0.1f), (1, 1, Ease.OutBack));
        return new Node().DrawnAt(MatchLayer.Monsters - 1).Holding(foot).With(_hitBox).With(new Animator(rise));
    }

    private static void Hold(Monster monster)
    {
        monster.IsStoppedInPlace++;
        var text = monster.ToStringTransformer();
        StateLogger.LogDelayed(() => $"Tombstone Hit | {{{text}}}");
    }

    private void Crumble()
    {
        // The id shows whether the object is still the monster that was held. Counting lets
        // tombstones overlap: of two holds, one remains when the first stone crumbles.
        foreach (var (id, monster) in _heldForId)
            if (!monster.IsDestroyed(id))
                monster.IsStoppedInPlace--;
        StateLogger.Log("Tombstone {0} Destroyed", Id);
        Disappear();
    }
}
