namespace Brimhold.Engine;

/// <summary>A sound. Its samples are synthesised from its recipe when they are first asked for.</summary>
public sealed class SoundClip
{
    private readonly Recipe _recipe;
    private readonly Lazy<short[]> _samples;

    internal SoundClip(string name, Recipe recipe)
    {
        Name = name;
        _recipe = recipe;
        _samples = new(() => Synthesiser.Render(recipe));
    }

    public string Name { get; }

    /// <summary>The clip's place in the mix. Synthesis brings all clips to the same loudness.</summary>
    public float Volume => _recipe.Volume;

    /// <summary>The least time between two plays that the recipe asks for, in seconds; 0 for no limit.</summary>
    public float Interval => _recipe.Interval;

    /// <summary>Whether <see cref="Samples"/> answers at once.</summary>
    public bool IsReady => _samples.IsValueCreated;

    /// <summary>
    /// The samples, stereo, left first, as 16-bit PCM: half the memory of floats, and all that an ear can tell. The first
    /// call does the synthesis, so it does not belong on the main thread.
    /// </summary>
    public ReadOnlySpan<short> Samples => _samples.Value;
}
