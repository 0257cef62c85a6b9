namespace Brimhold;

/// <summary>The phrases that a player can send in a match.</summary>
public enum TextEmoteType
{
    None,
    GoodLuck,
    NiceTry,
    GoodGame,
    Oops,
    Thanks,
    Noooooo,
}
