namespace Brimhold;

/// <summary>The pages of the cards tab.</summary>
public enum GearTabType
{
    BattleDeck,
    Emotes,
    Boards,
}
