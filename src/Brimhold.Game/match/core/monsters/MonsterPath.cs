namespace Brimhold;

/// <summary>The three legs of the path, from the spawn hole to the gate.</summary>
public enum MonsterPath
{
    Left,
    Top,
    Right,
}
