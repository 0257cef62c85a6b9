namespace Brimhold;

/// <summary>Which picture of a chest is wanted.</summary>
public enum ChestPieceType
{
    None,
    Full,
    NoShadow,
    Top,
    Bottom,
    NoPadding,
}
