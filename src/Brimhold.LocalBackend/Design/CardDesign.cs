/*
 * Reads the hero and ability files and expands each entry into the card that the game receives.
 * Load first makes sure that the file lists exactly the cards of its type, then runs Check on
 * every entry, and only then lets Expand build the level, energy and tier tables. Expand relies on
 * those checks and makes none itself.
 */
namespace Brimhold.LocalBackend;

/// <summary>A hero or an ability as it is written. Its rarity follows from its id.</summary>
public sealed record CardDesign(
    CardId Id,
    string Role,
    byte Stadium,
    Dictionary<string, AttributeDesign> Attributes,
    string Target = "None",
    bool IsDisabled = false
)
{
    private static readonly string[] HeroRoles = ["Attack", "Debuff", "Merge", "Tower", "Economy"];
    private static readonly string[] AbilityRoles =
    [
        "Passive",
        "Hybrid",
        "Active-Cooldown",
        "Active-Energy",
        "Active-Combo",
    ];
    private static readonly string[] Targets =
    [
        "None",
        "First",
        "Random",
        "Strong",
        "FirstUnaffected",
        "LeastAffected",
    ];

    /// <summary>
    /// The last three digits of the id choose the rarity in steps of 200: 1450 gives 450 / 200 + 1
    /// = 3. The cap keeps high remainders at Legendary, so changing an id can change the rarity.
    /// </summary>
    private CardRarity Rarity => (CardRarity)Math.Min((int)Id % 1000 / 200 + 1, (int)CardRarity.Legendary);

    /// <summary>
    /// The level at which a card of this rarity starts. The level tables begin here, and Base is
    /// the value at this level.
    /// </summary>
    private int FirstLevel => CardRarityUtils.RarityMinLevel(Rarity);

    /// <summary>Reads the file that must hold every card of one type.</summary>
    public static IEnumerable<Card> Load(DesignFile file, CardType type)
    {
        var designs = file.Read<CardDesign[]>();
        foreach (var id in Enum.GetValues<CardId>())
        {
            // CardId.None is expected zero times in either file, as is every card of the other
            // type.
            var expected = id != CardId.None && id.GetCardType() == type ? 1 : 0;
            var problem = expected == 1 ? "must be listed exactly once" : "does not belong in this file";
            file.Require(designs.Count(design => design.Id == id) == expected, id, problem);
        }
        foreach (var design in designs)
            design.Check(file);
        // Select is lazy: the cards are built when the caller enumerates them, but the checks
        // above have run by then.
        return designs.Select(design => design.Expand());
    }

    private void Check(DesignFile file)
    {
        file.Require((Id.IsUnit() ? HeroRoles : AbilityRoles).Contains(Role), Id, $"\"{Role}\" is not a role");
        file.Require(Targets.Contains(Target), Id, $"\"{Target}\" is not a target rule");
        var earliest = Rarity == CardRarity.Legendary ? TrophyRoadData.FirstLegendaryStadiumIndex : 1;
        file.Require(
            Stadium >= earliest && Stadium <= TrophyRoadStadium.StadiumCount,
            Id,
            $"its stadium must be from {earliest} to {TrophyRoadStadium.StadiumCount}"
        );
        foreach (var (name, attribute) in Attributes)
        {
            var entry = $"{Id}, \"{name}\"";
            // An attribute written as null has a null Unit, which matches none of these, so this
            // also guards the lines below.
            file.Require(attribute?.Unit is "" or "%" or "s" or "x", entry, "its unit must be %, s, x or left out");
            file.Require(attribute!.Lowest(FirstLevel) > 0, entry, "it must stay above zero at every level and tier");
            // The pattern asks for exactly seven entries, one for each tier up to MaxTier, with a
            // first factor of 1 so that an unmerged hero keeps its value.
            file.Require(
                attribute.TierFactors is null or [1, _, _, _, _, _, _]
                    && (attribute.TierFactors is null || attribute.PerTier == 0),
                entry,
                "TierFactors must be seven numbers that begin with 1, and stand in place of PerTier"
            );
        }
    }

    /// <summary>
    /// ByEnergy and ByTier return null for an attribute that does not grow that way, and OfType
    /// drops those, so only the level table lists every attribute.
    /// </summary>
    private Card Expand() =>
        new()
        {
            CardId = Id,
            DisplayName = Id.ToString(),
            Rarity = Rarity.ToString(),
            Role = Role,
            Target = Target,
            Priority = (short)Id,
            Status = "Active",
            IsDisabled = IsDisabled,
            StadiumUnlock = Stadium,
            CardLevelAttributes = [.. Attributes.Select(each => each.Value.ByLevel(each.Key, FirstLevel))],
            EnergyLevelAttributes =
            [
                .. Attributes.Select(each => each.Value.ByEnergy(each.Key)).OfType<CardAttribute>(),
            ],
            MergeTierAttributes = [.. Attributes.Select(each => each.Value.ByTier(each.Key)).OfType<CardAttribute>()],
        };
}
