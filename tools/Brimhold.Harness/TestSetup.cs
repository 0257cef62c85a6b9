namespace Brimhold.Harness;

/// <summary>How a <see cref="TestGame"/> starts.</summary>
public sealed record TestSetup
{
    /// <summary>Changes the launch options, such as the platform or the first scene.</summary>
    public Func<LaunchOptions, LaunchOptions> Options { get; init; } = options => options;

    /// <summary>Runs before the first start, with the profile's preferences open.</summary>
    public Action? Prepare { get; init; }

    public string Locale { get; init; } = "en";

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 0.5f;

    /// <summary>Seeds <see cref="DisplayRandom"/> at each start, so that effects and tips repeat; none draws it from the clock.</summary>
    public int? DisplaySeed { get; init; }

    /// <summary>Seeds every match as its scene loads, so that what chance places on its board repeats.</summary>
    public int? MatchSeed { get; init; }
}
