namespace Brimhold.Harness;

/// <summary>What a <see cref="SoakMatch"/> takes as given instead of drawing it from its seed.</summary>
public sealed record SoakOptions
{
    public GameMode? Mode { get; init; }

    /// <summary>0, 1 or 2: the sides that a bot plays, the opponent's first.</summary>
    public int? Bots { get; init; }

    /// <summary>Both sides play the starter deck at its first level, with the energy that they earn.</summary>
    public bool StarterDecks { get; init; }
}
