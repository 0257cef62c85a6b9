/*
 * Moves its particles once in each late frame, drops those whose life is over and then adds new
 * ones. Enabling calls Restart, which empties the list and marks the burst as due; burst and
 * steady rate both feed _owed, the number still to be born. Style is read afresh in each pass, so
 * new drag or gravity also reaches living particles.
 */
namespace Brimhold.Engine;

/// <summary>Emits and draws particles, which fade in the last half of their life. It starts afresh whenever it is enabled.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private readonly List<Particle> _particles = [];

    internal IReadOnlyList<Particle> Particles => _particles;
    private float _elapsed;
    private float _owed;
    private bool _burstDue;
    private Vector2 _lastPosition;

    /// <summary>May be changed after enabling: the burst waits for the end of the frame.</summary>
    public ParticleStyle Style { get; set; } = style;

    public bool IsAlive => _burstDue || IsEmitting || _particles.Count > 0;

    /// <summary>
    /// Stop sets _elapsed to infinity, which is not below even an endless Duration.
    /// </summary>
    private bool IsEmitting => Style.Rate > 0 && _elapsed < Style.Duration;

    public void Restart()
    {
        _particles.Clear();
        (_elapsed, _owed, _burstDue) = (0, 0, true);
    }

    /// <summary>Emits no more; the living particles finish.</summary>
    public void Stop() => _elapsed = float.PositiveInfinity;

    protected override void OnEnabled() => Restart();

    protected internal override void OnLateFrame()
    {
        var drift = Vector2.Zero;
        if (Style.Trails)
        {
            // The old position as seen from the node now; adding it to each particle cancels the
            // node's own movement. Read it before _lastPosition is overwritten.
            drift = Node.ToLocal(_lastPosition);
            _lastPosition = Node.Position;
        }
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            // Age is a share of the lifetime: with 0.5 s to live, a frame of 0.1 s adds 0.2, and
            // at 1 the particle goes.
            particle.Age += Time.Delta / particle.Lifetime;
            // The exponential makes the loss from drag the same however the time is cut into
            // frames.
            particle.Velocity = particle.Velocity * MathF.Exp(-Style.Drag * Time.Delta) + Style.Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta + drift;
            particle.Angle += particle.Spin * Time.Delta;
            // Particle is a struct, so the changed copy must be written back.
            if (particle.Age < 1)
                _particles[i] = particle;
            else
                _particles.RemoveAt(i);
        }

        // Fractions carry over: at a rate of 90 and 60 frames a second, 1.5 are owed, so one is
        // born now and two in the next frame.
        _owed += (_burstDue ? Style.Burst : 0) + (IsEmitting ? Style.Rate * Time.Delta : 0);
        for (; _owed >= 1; _owed--)
            _particles.Add(Emit());
        _burstDue = false;
        _elapsed += Time.Delta;
    }

    private static float Between((float Min, float Max) range) => DisplayRandom.Between(range.Min, range.Max);

    /// <summary>
    /// The draws follow the order of these lines, so reordering them changes what a seeded run
    /// shows.
    /// </summary>
    private Particle Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(Style.Direction)));
        return new Particle
        {
            Position = Style.Area * new Vector2(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Between(Style.Speed),
            Lifetime = Between(Style.Lifetime),
            Size = Between(Style.Size),
            Angle = Style.Spin == default ? 0 : Between((0, 360)),
            Spin = Between(Style.Spin),
            Color = Color.Lerp(Style.Colors.First, Style.Colors.Second, Between((0, 1))),
        };
    }

    internal struct Particle
    {
        public Vector2 Position,
            Velocity;
        public float Age,
            Lifetime,
            Size,
            Angle,
            Spin;
        public Color Color;
    }
}
