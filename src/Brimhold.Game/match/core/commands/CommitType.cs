namespace Brimhold;

/// <summary>Which phase of a two-phase command to run.</summary>
public enum CommitType
{
    Stage,
    Commit,
}
