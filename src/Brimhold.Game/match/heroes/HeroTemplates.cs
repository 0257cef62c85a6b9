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
        .. WoundHeroes.All,
        .. AreaHeroes.All,
        .. BoardHeroes.All,
        .. EnergyHeroes.All,
        .. TowerHeroes.All,
    ];

    private static readonly Dictionary<CardId, Template<Unit>> Templates = Rows.ToDictionary(
        hero => hero.Card,
        hero => hero.ToTemplate()
    );

    public static Template<Unit>? For(CardId card) => Templates.GetValueOrDefault(card);
}
