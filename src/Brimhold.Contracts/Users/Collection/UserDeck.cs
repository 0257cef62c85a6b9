namespace Brimhold.Users;

/// <summary>Five heroes and an ability.</summary>
public sealed class UserDeck
{
    /// <summary>Deck slots are numbered from 1 to this.</summary>
    public const int SlotCount = 5;

    public int UserId { get; set; }
    public byte DeckSlot { get; set; }
    public CardId UnitId1 { get; set; }
    public CardId UnitId2 { get; set; }
    public CardId UnitId3 { get; set; }
    public CardId UnitId4 { get; set; }
    public CardId UnitId5 { get; set; }
    public CardId AbilityId { get; set; }
    public DateTime DateUpdated { get; set; }
    public DateTime DateCreated { get; set; }

    /// <summary>A new list of the heroes in order, then the ability.</summary>
    public List<CardId> CardIds => [UnitId1, UnitId2, UnitId3, UnitId4, UnitId5, AbilityId];

    /// <summary>The deck that every player starts with.</summary>
    public static UserDeck Starter(byte deckSlot) =>
        new()
        {
            DeckSlot = deckSlot,
            UnitId1 = CardId.Crusader,
            UnitId2 = CardId.RedKing,
            UnitId3 = CardId.IceQueen,
            UnitId4 = CardId.Merlin,
            UnitId5 = CardId.Blaze,
            AbilityId = CardId.PrimarySpawn,
        };
}
