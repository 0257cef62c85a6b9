namespace Brimhold;

public sealed partial class ProgressBar
{
    /// <summary>Everything that one set-up of the bar shows.</summary>
    public sealed record Options
    {
        public Color Color { get; init; }
        public float Value { get; init; }
        public float TargetValue { get; init; }
        public bool ShowText { get; init; } = true;

        /// <summary>Shown instead of "value/target".</summary>
        public string? TextOverride { get; init; }

        /// <summary>The number format of value and target.</summary>
        public string TextFormatter { get; init; } = "";

        public bool HasHighest { get; init; }
        public float HighestValue { get; init; }
        public bool HasNotches { get; init; }

        /// <summary>Fractions of the width.</summary>
        public IReadOnlyList<float> NotchPercents { get; init; } = [];
    }
}
