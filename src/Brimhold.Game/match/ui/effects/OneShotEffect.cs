/*
 * Plays a picture's flash, and optional particles, once per spawn. Flash describes an effect as a
 * template, Show spawns it from the pool at a position, and OnFrame returns it when both parts are
 * done.
 */
namespace Brimhold;

/// <summary>A pooled picture that swells and fades, with particles if it has any, and then releases itself.</summary>
public sealed class OneShotEffect(string picture, float size, float seconds, ParticleStyle? particles) : View
{
    private const string State = "Flash";

    private Animator _animator = null!;
    private ParticleEmitter? _emitter;

    /// <summary>
    /// Takes a factory for the particles, which each new instance calls for its own style. The
    /// template is named after the last part of the path: "effects/Pop" gives "Pop".
    /// </summary>
    public static Template<OneShotEffect> Flash(
        string picture,
        float size,
        float seconds,
        Func<ParticleStyle>? particles = null
    ) => new(picture.Split('/')[^1], () => new OneShotEffect(picture, size, seconds, particles?.Invoke()).Node);

    public static OneShotEffect Show(Template<OneShotEffect> template, Vector2 position, float scale = 1)
    {
        var effect = PoolManager.SpawnObject(template, position, 0, GameAssets.ZoneObjectPools.Projectiles);
        // Set on each use, since a pooled node may still have the scale of an earlier one.
        effect.Node.Scale = new Vector2(scale);
        return effect;
    }

    protected override Node Layout()
    {
        var node = new Node().DrawnAt(MatchLayer.Effects).Holding(MatchArt.Picture(picture, size).As(out var flash));
        // The particles are a sibling of the picture, so the clip's scaling and fading do not
        // target them.
        if (particles is not null)
            _emitter = node.Add(new Node("Particles").DrawnAt(MatchLayer.Top + 1))
                .Attach(new ParticleEmitter(particles));
        _animator = node.Attach(
            new Animator(
                new Clip(State, seconds)
                    .Scale(flash, (0, 0.35f), (1, 1, Ease.Out))
                    .Fade(flash, (0.4f, 1), (1, 0, Ease.In))
            )
        );
        return node;
    }

    protected override void OnFrame()
    {
        // Without an emitter the pattern holds, and the animation alone decides.
        if (_animator.HasFinished(State) && _emitter is not { IsAlive: true })
            PoolManager.ReleaseObject(Node);
    }
}
