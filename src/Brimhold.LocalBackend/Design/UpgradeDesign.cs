/*
 * Turns the design file's compact upgrade lists into one criteria row for each level-up. Load
 * reads the designs, checks that they cover the rarities, then has each one check and expand its
 * own lists.
 */
namespace Brimhold.LocalBackend;

/// <summary>What each level-up of one rarity costs and gives, from the rarity's first level on.</summary>
public sealed record UpgradeDesign(CardRarity Rarity, int[] Copies, int[] Gold, int[] CriticalDamage)
{
    public static List<CardUpgradeCriteria> Load(DesignFile file)
    {
        var designs = file.Read<UpgradeDesign[]>();
        // A missing rarity counts 0 and a duplicate 2, so both fail the check.
        foreach (var rarity in Enum.GetValues<CardRarity>().Where(rarity => rarity != CardRarity.None))
            file.Require(designs.Count(design => design.Rarity == rarity) == 1, rarity, "must be listed exactly once");
        return [.. designs.SelectMany(design => design.Expand(file))];
    }

    private IEnumerable<CardUpgradeCriteria> Expand(DesignFile file)
    {
        var first = CardRarityUtils.RarityMinLevel(Rarity);
        // The highest level gets no row: a first level of 3 and a maximum of 10 would give 7
        // steps, for levels 3 to 9.
        var steps = AttributeDesign.MaxLevel - first;
        int[][] lists = [Copies, Gold, CriticalDamage];
        file.Require(
            lists.All(list => list.Length == steps && list.Min() > 0),
            Rarity,
            $"each list needs {steps} numbers above zero"
        );
        return Enumerable
            .Range(0, steps)
            .Select(step => new CardUpgradeCriteria
            {
                Rarity = Rarity.ToString(),
                CardLevel = first + step,
                RequiredCardCount = Copies[step],
                RequiredGoldCount = Gold[step],
                CriticalDamageIncrease = CriticalDamage[step],
            });
    }
}
