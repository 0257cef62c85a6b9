namespace Brimhold;

/// <summary>What the cards look like.</summary>
public static class CardAssets
{
    public static Sprite ImageOf(CardId card) => Sprite.Named(card.IsUnit() ? $"heroes/{card}" : $"abilities/{card}");

    /// <summary>A hero's own colour; an ability has that of its role.</summary>
    public static Color ColorOf(CardId card) =>
        card.IsUnit()
            ? HeroColors.Of(card)
            : Color.Rgb(
                GameData.GetCard(card)?.Role switch
                {
                    "Active-Cooldown" => 0xE8703A,
                    "Active-Energy" => 0x2FB5C9,
                    "Active-Combo" => 0xD8488F,
                    "Hybrid" => 0x4DB05B,
                    _ => 0x4A7FE0,
                }
            );
}
