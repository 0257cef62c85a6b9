/*
 * Checks the design data that the backend's default settings point to, and how loading answers to
 * broken data. The tests of sound data share one loaded copy and pin down what tables must cover
 * and what a new player can afford. The tests of broken data write a faulty set of files to a
 * temporary folder, load it from there, and expect a BackendStartException that names the culprit.
 */
namespace Brimhold.Tests;

public sealed class DesignDataTests
{
    private static readonly string Folder = new BackendSettings().DesignFolder;
    /// <summary>
    /// Loaded once for the whole class; if the folder's own data is broken, every test here fails
    /// with it, even those that load a copy.
    /// </summary>
    private static readonly DesignData Design = DesignData.Load(Folder);

    [Fact]
    public void Every_table_covers_all_that_a_screen_or_a_match_can_ask_for()
    {
        // Exact counts of units and abilities, to be changed along with the data whenever a card
        // is added or removed.
        Assert.Equal((45, 23), (Design.Cards.Count(card => card.IsUnit), Design.Cards.Count(card => card.IsAbility)));
        Assert.All(
            Design.Cards,
            card =>
            {
                // All levels from the card's lowest up to 13: a lowest level of 1 gives 13 of
                // them, one of 7 gives the seven from 7 to 13.
                var levels = Enumerable.Range(card.MinLevel, 14 - card.MinLevel).ToList();
                Assert.All(card.CardLevelAttributes, attribute => Assert.Equal(levels, attribute.Levels.Keys));
                Assert.All(
                    card.EnergyLevelAttributes,
                    attribute => Assert.Equal([1, 2, 3, 4, 5], attribute.Levels.Keys)
                );
                Assert.All(
                    card.MergeTierAttributes,
                    attribute => Assert.Equal([1, 2, 3, 4, 5, 6, 7], attribute.Levels.Keys)
                );
                // An upgrade is found by the level it starts from, so 13, the highest, must have
                // none and each level below it must have one.
                Assert.All(
                    levels,
                    level => Assert.Equal(level < 13, Design.FindUpgrade(card.CardId, level) is not null)
                );
            }
        );
    }

    /// <summary>
    /// A factor of one leaves the base value unchanged at tier 1; a table that began elsewhere
    /// would alter the card before its first merge.
    /// </summary>
    [Theory]
    [InlineData(CardId.Charmer, "Bonus Energy")]
    [InlineData(CardId.Lumen, "Bonus Energy")]
    [InlineData(CardId.Sludge, "Sludge DPS")]
    [InlineData(CardId.Lance, "Damage")]
    [InlineData(CardId.ReplaceHero, "Cooldown")]
    public void A_tier_table_that_a_rule_multiplies_by_begins_at_one(CardId card, string attribute) =>
        Assert.Equal(1, Design.GetCard(card).GetTierAttributeValue(attribute, 1));

    [Theory]
    [InlineData(CardId.Apollo, "Common")]
    [InlineData(CardId.Crown, "Rare")]
    [InlineData(CardId.Rue, "Epic")]
    [InlineData(CardId.Tempest, "Legendary")]
    [InlineData(CardId.PrimarySpawn, "Common")]
    [InlineData(CardId.BoardArrangement, "Epic")]
    public void Rarity_follows_from_the_id(CardId card, string rarity) =>
        Assert.Equal(rarity, Design.GetCard(card).Rarity);

    [Fact]
    public void The_first_milestone_pays_for_the_two_level_ups_that_the_menu_tutorial_asks_for()
    {
        // Single also demands that this milestone holds one reward and no more.
        var reward = Design.TrophyRoad.GetNextMilestone(0)!.Rewards.Single();
        // The upgrades from level 1 to 2 and from 2 to 3.
        CardUpgradeCriteria[] costs =
        [
            Design.FindUpgrade(CardId.Crusader, 1)!,
            Design.FindUpgrade(CardId.Crusader, 2)!,
        ];

        Assert.Equal(CardId.Crusader, reward.CardId);
        // Both upgrades are paid from the same purse, so the sums count, not each cost alone: the
        // cards come from the milestone, the gold from what a new account starts with.
        Assert.True(reward.Quantity >= costs.Sum(cost => cost.RequiredCardCount));
        Assert.True(Design.NewAccount.Gold >= costs.Sum(cost => cost.RequiredGoldCount));
    }

    [Fact]
    public void Advert_crusades_do_not_count_towards_the_daily_crusades_that_can_be_dealt()
    {
        var copy = Directory.CreateTempSubdirectory("brimhold-").FullName;
        static string Crusade(int id, CrusadeType type) =>
            $$"""{ "Id": {{id}}, "Type": "{{type}}", "Title": "Battle", "Count": 1, "Shards": 10 }""";
        // Five daily crusades, but two of them are for adverts: the third draw of a day would find nothing.
        CrusadeType[] daily =
        [
            CrusadeType.WatchAd,
            CrusadeType.WatchAd,
            .. Enumerable.Repeat(CrusadeType.PlayGames, 3),
        ];
        // Five sound crusades with ids apart from the daily ones, 101 to 105, so that only the
        // daily pool can be at fault.
        var seasonal = Enumerable.Range(101, 5).Select(id => Crusade(id, CrusadeType.PlayGames));
        File.WriteAllText(
            Path.Combine(copy, "crusades.json"),
            $$"""{ "Daily": [{{string.Join(", ", daily.Select((type, i) => Crusade(i + 1, type)))}}], "Seasonal": [{{string.Join(", ", seasonal)}}] }"""
        );

        // Recorded rather than asserted at once, so that the folder is deleted before an assertion
        // can fail.
        var error = Record.Exception(() => CrusadePools.Load(new DesignFile(copy, "crusades.json")));

        Directory.Delete(copy, recursive: true);
        Assert.Contains("Daily", Assert.IsType<BackendStartException>(error).Message);
    }

    /// <summary>
    /// Each row names a file, a piece of its text, what replaces it, and what the message must then
    /// contain. The piece must match the file to the letter: once the data is reworded so that it
    /// no longer occurs, nothing is broken, the load succeeds and the row fails for want of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("heroes.json", "\"Id\": \"Blaze\"", "\"Id\": \"Merlin\"", "Merlin")]
    [InlineData("heroes.json", "\"PerTier\": -0.4", "\"PerTier\": -2", "Tomb, \"Tombstone Interval\"")]
    [InlineData("heroes.json", "\"Growth\"", "\"Grwoth\"", "Grwoth")]
    [InlineData("abilities.json", "\"Hybrid\"", "\"Hybird\"", "EnhancedMerge")]
    [InlineData("abilities.json", "\"Reroll\"", "\"Rerol\"", "$[2].Id")]
    [InlineData("upgrades.json", "[1, 2, 3, 5, 8, 12]", "[1, 2]", "Legendary")]
    [InlineData("trophy-road.json", "\"Lycan\"", "\"Kraken\"", "milestone 200")]
    [InlineData("season.json", "\"Rare\"", "\"rare\"", "Free, cycle entry 7")]
    [InlineData("shop.json", "\"Bronze\"", "\"TrophyRoad\"", "TrophyRoad")]
    [InlineData("shop.json", "\"Grim_Flexing\": 250", "\"Grim_Flexing\": -3", "Grim_Flexing")]
    [InlineData("crusades.json", ", \"Monster\": \"Fast\"", "", "crusade 4")]
    [InlineData("bots.json", "\"Instakill\"", "\"Bones\"", "Bones")]
    public void Bad_content_is_reported_with_its_file_and_entry(string file, string sound, string broken, string entry)
    {
        var copy = Directory.CreateTempSubdirectory("brimhold-").FullName;
        foreach (var path in Directory.GetFiles(Folder))
        {
            var (name, text) = (Path.GetFileName(path), File.ReadAllText(path));
            // The other files are copied unchanged, so an error can only stem from the one that
            // was altered.
            File.WriteAllText(Path.Combine(copy, name), name == file ? text.Replace(sound, broken) : text);
        }

        var error = Record.Exception(() => DesignData.Load(copy));

        Directory.Delete(copy, recursive: true);
        Assert.StartsWith($"{file}: ", Assert.IsType<BackendStartException>(error).Message);
        Assert.Contains(entry, error.Message);
    }
}
