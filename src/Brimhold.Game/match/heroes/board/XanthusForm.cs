namespace Brimhold;

/// <summary>How a Xanthus looks, from few tiers of its kind on the board to many.</summary>
public enum XanthusForm
{
    None,
    Gray,
    Blue,
    Pink,
    Gold,
}
