namespace Brimhold;

/// <summary>The colours of a <see cref="Badge"/>.</summary>
public enum BadgeColor
{
    Green,
    Blue,
    Yellow,
    Red,
    Orange,
    Teal,
}
