/*
 * Plays a short burst of particles where a monster died. Create takes a puff from the pool and
 * Setup gives it the colours and size for that monster. OnFrame releases it once the emitter is no
 * longer alive.
 */
namespace Brimhold;

/// <summary>The cloud that a monster leaves behind.</summary>
public sealed class MonsterDeathPuff : View
{
    private static readonly Template<MonsterDeathPuff> Puff = Template.Of<MonsterDeathPuff>();

    private ParticleEmitter _emitter = null!;

    /// <summary>White, or in the colours of the monster's type.</summary>
    public static void Create(Vector2 position, MonsterType type, bool whiteOnly) =>
        PoolManager.SpawnObject(Puff, position, 0, GameAssets.ZoneObjectPools.Monsters).Setup(type, whiteOnly);

    /// <summary>
    /// The with expression keeps the burst, speed and other settings from Layout and replaces both
    /// colours and size, so neither is left over from a pooled puff's last monster. Boss has no
    /// colours of its own and falls to white. The size ignores whiteOnly: a white MiniBoss puff
    /// still gets (1.25, 1.5).
    /// </summary>
    public void Setup(MonsterType type, bool whiteOnly) =>
        _emitter.Style = _emitter.Style with
        {
            Colors = (whiteOnly, type) switch
            {
                (false, MonsterType.Normal) => (Color.Rgb(0x589CC9), Color.Rgb(0x3379A9)),
                (false, MonsterType.Fast) => (Color.Rgb(0xBCC579), Color.Rgb(0x993852)),
                (false, MonsterType.MiniBoss) => (Color.Rgb(0x909ABC), Color.Rgb(0x5E6197)),
                _ => (Color.White, Color.Rgb(0xFAFAFA)),
            },
            Size = type switch
            {
                MonsterType.Boss => (1.5f, 2),
                MonsterType.MiniBoss => (1.25f, 1.5f),
                _ => (1, 1.25f),
            },
        };

    protected override Node Layout()
    {
        _emitter = new ParticleEmitter(
            new(Sprite.Named("effects/Puff"))
            {
                Burst = 8,
                Lifetime = (0.25f, 0.4f),
                Speed = (4, 8),
                Drag = 4,
                Spin = (-120, 120),
                EndScale = 0.5f,
            }
        );
        return new Node().DrawnAt(MatchLayer.Effects).With(_emitter);
    }

    protected override void OnFrame()
    {
        if (!_emitter.IsAlive)
            PoolManager.ReleaseObject(Node);
    }
}
