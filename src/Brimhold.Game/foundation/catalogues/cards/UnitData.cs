namespace Brimhold;

/// <summary>What a hero card looks like.</summary>
public sealed record UnitData(Card Card) : ICardData
{
    public CardId CardId => Card.CardId;
    public Sprite CardImage => CardAssets.ImageOf(CardId);
    public Color Color => CardAssets.ColorOf(CardId);
    public Sprite Projectile => field ??= Sprite.Named($"projectiles/{CardId}");

    /// <summary>Only legendary heroes wear one.</summary>
    public Sprite? LegendaryCrown => Card.IsLegendary ? CardAssets.LegendaryCrown : null;
}
