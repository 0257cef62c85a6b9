using System.Collections.Immutable;

namespace Brimhold.Harness;

/// <summary>A deck for a <see cref="TestMatch"/>, with the design data's numbers unless a test gives its own.</summary>
public sealed record TestDeck(IReadOnlyList<CardId> Heroes, CardId Ability)
{
    public static TestDeck Starter { get; } =
        new([CardId.Crusader, CardId.RedKing, CardId.IceQueen, CardId.Merlin, CardId.Blaze], CardId.PrimarySpawn);

    /// <summary>The level of every card, or its rarity's first if that is higher.</summary>
    public int Level { get; init; } = 1;

    /// <summary>In percent.</summary>
    public int CriticalDamage { get; init; } = 200;

    private ImmutableList<(CardId Card, CardAttributeCompiled Value)> Overrides { get; init; } = [];

    /// <summary>These heroes first, filled up with the starter's; and the starter's ability unless one is among the cards.</summary>
    public static TestDeck Of(params CardId[] cards) =>
        new(
            [.. cards.Where(card => card.IsUnit()).Union(Starter.Heroes).Take(UnitManager.HeroesInDeck)],
            cards.FirstOrDefault(card => card.IsAbility(), Starter.Ability)
        );

    /// <summary>Any five heroes that can be played, and any ability.</summary>
    public static TestDeck Random(Random rng)
    {
        CardId[] cards =
        [
            .. Enum.GetValues<CardId>().Where(card => card.IsAbility() || HeroTemplates.For(card) is not null),
        ];
        rng.Shuffle(cards);
        return Of(cards);
    }

    /// <summary>Replaces the whole attribute. The tables are added to the value, and list energy levels 1 to 5 and tiers 1 to 7.</summary>
    public TestDeck With(
        CardId card,
        string attribute,
        double value,
        double[]? energyLevels = null,
        double[]? tiers = null
    ) =>
        this with
        {
            Overrides = Overrides.Add(
                (
                    card,
                    new()
                    {
                        Attribute = attribute,
                        BaseValue = (float)value,
                        EnergyLevels = Table(energyLevels),
                        MergeTiers = Table(tiers),
                    }
                )
            ),
        };

    public override string ToString() => $"{string.Join(' ', Heroes)} {Ability} (level {Level})";

    /// <summary>A player's entry in the match details.</summary>
    public UserMatchDetails ToEntry(int clientId, string playerId, string username)
    {
        var cards = Heroes
            .Append(Ability)
            .Select(id =>
                TestDesign.Data.GetCard(id) ?? throw new HarnessException($"The design data has no card {id}.")
            )
            .Select((card, index) => UserMatchCard.Compile(card, slot: index + 1, Math.Max(Level, card.MinLevel)))
            .ToDictionary(card => card.CardId);
        foreach (var (card, value) in Overrides)
            cards[card].CardAttributes![value.Attribute] = value;

        return new()
        {
            UserId = clientId + 1,
            ClientId = clientId,
            PlayerId = playerId,
            Username = username,
            Avatar = "Avatar_CommonMale",
            CriticalDamage = CriticalDamage,
            Cards = cards,
        };
    }

    private static Dictionary<int, float>? Table(double[]? values) =>
        values?.Index().ToDictionary(entry => entry.Index + 1, entry => (float)entry.Item);
}
