namespace Brimhold;

/// <summary>What an ability card looks like.</summary>
public sealed record AbilityData(Card Card) : ICardData
{
    public CardId CardId => Card.CardId;
    public Sprite CardImage => CardAssets.ImageOf(CardId);
    public Color Color => CardAssets.ColorOf(CardId);
}
