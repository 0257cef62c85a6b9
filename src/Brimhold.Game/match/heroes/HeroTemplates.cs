namespace Brimhold;

/// <summary>The template of every hero card, made from the rows that each family lists.</summary>
public static class HeroTemplates
{
    private static readonly HeroDefinition[] Rows =
    [
        .. HitHeroes.All,
        .. GrowingHeroes.All,
        .. ChainHeroes.All,
        .. ControlHeroes.All,
        // What is special about these lies in the board's merge rules.
        new(CardId.Shifter, UnitRole.Merge, () => new Unit()),
        new(CardId.Ash, UnitRole.Merge, () => new Unit()),
        new(CardId.Pixie, UnitRole.Merge, () => new Unit()),
        new(CardId.Camo, UnitRole.Merge, () => new CamoUnit()),
        new(CardId.Altar, UnitRole.Tower, () => new AltarUnit()),
    ];

    private static readonly Dictionary<CardId, Template<Unit>> Templates = Rows.ToDictionary(
        hero => hero.Card,
        hero => hero.ToTemplate()
    );

    public static Template<Unit>? For(CardId card) => Templates.GetValueOrDefault(card);
}
