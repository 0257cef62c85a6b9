namespace Brimhold.Engine;

/// <summary>How an emitter's particles are born and move. Pairs are ranges from which each particle draws.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles emitted at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (0.3f, 0.5f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public (Color First, Color Second) Colors { get; init; } = (Color.White, Color.White);

    /// <summary>The box around the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of their speed that they lose a second.</summary>
    public float Drag { get; init; }

    /// <summary>Their size at death, as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>They stay where they were born when the emitter moves on, as a trail does.</summary>
    public bool Trails { get; init; }
}
