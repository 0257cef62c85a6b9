namespace Brimhold;

/// <summary>Dropped on another hero, it becomes a copy of it.</summary>
public sealed class CamoUnit : Unit
{
    public int CopyTierOffset { get; set; }
}
