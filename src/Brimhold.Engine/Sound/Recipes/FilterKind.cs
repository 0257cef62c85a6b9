namespace Brimhold.Engine;

/// <summary>What a filter lets through: all below its cutoff, a band around it, or all above it.</summary>
internal enum FilterKind
{
    Low,
    Band,
    High,
}
