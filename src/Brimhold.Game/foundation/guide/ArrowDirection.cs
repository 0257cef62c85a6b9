namespace Brimhold;

/// <summary>Where the guide's arrow points. It stands on the other side of what it points at.</summary>
public enum ArrowDirection
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}
