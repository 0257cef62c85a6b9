/*
 * Turns one player's MatchZoneStats into the titled sections of the details page. DamageAndKills
 * and PurchasesAndMerges yield them in the order in which Setup adds them to the scroll content.
 * Figures with a bar pass through Fighter or Breakdown to Bar, which makes a length from a share
 * of the player's total, while energy and tiers have rows of their own. The methods are static and
 * take the stats as an argument, so nothing here is kept from one player to the next.
 */
namespace Brimhold;

public sealed partial class MatchStatsDetails
{
    /// <summary>
    /// The length of a bar with a share of 1. A share of 0.4 gives 0.4 * 575 = 230.
    /// </summary>
    private const float MaxBarWidth = 575;

    /// <summary>
    /// The order here is the order of the rows below the total.
    /// </summary>
    private static readonly (MonsterType Type, string Key)[] MonsterTypes =
    [
        (MonsterType.Normal, "tutorial_round_details_normal-monster"),
        (MonsterType.Fast, "tutorial_round_details_fast-monster"),
        (MonsterType.MiniBoss, "gameplay_monster_mini-boss"),
    ];

    private static TextStyle Plain => TextStyle.Strong.Sized(TextSize.Fine);

    private static IEnumerable<Node> DamageAndKills(MatchZoneStats stats)
    {
        // Bars are shares of this player's total, not of the best card: 300 of 1200 damage gives
        // 0.25 and a length of 143.75.
        yield return Section(
            "damage_by_hero",
            MatchStats
                .Ranked(stats, Damage)
                .Select(card =>
                    Fighter(
                        card,
                        Format.Number(Damage(card), roundSmallNumbers: true),
                        Damage(card),
                        stats.TotalDamage,
                        ButtonColor.Orange
                    )
                )
        );
        // The kills are ints but reach Fighter as floats, so the share is not cut down by integer
        // division.
        yield return Section(
            "kills_by_hero",
            MatchStats
                .Ranked(stats, Kills)
                .Select(card =>
                    Fighter(
                        card,
                        Format.Grouped(Kills(card)),
                        Kills(card),
                        stats.TotalMonsterKills,
                        ButtonColor.LightBlue
                    )
                )
        );
        // Without a kill only the total's row remains. With at least one, each listed type has a
        // row, and a type without an entry shows 0.
        yield return Breakdown(
            "monster_kills",
            stats.TotalMonsterKills,
            ButtonColor.LightBlue,
            stats.TotalMonsterKills > 0
                ? MonsterTypes.Select(kind =>
                    (Localization.Get(kind.Key), stats.MonsterKillsForMonsterType.GetValueOrDefault(kind.Type))
                )
                : []
        );
        // Unlike the monster types, only bosses with an entry get a row, in the order in which the
        // stats yield them.
        yield return Breakdown(
            "boss_kills",
            stats.TotalBossKills,
            ButtonColor.Red,
            stats.BossKillsForBossId.Select(kills => (HudStyle.BossName($"{kills.Key}"), kills.Value))
        );

        // A card without an entry counts as 0 instead of failing, so the whole deck stays in the
        // list.
        float Damage(CardId card) => stats.DamageForCardId.GetValueOrDefault(card);
        int Kills(CardId card) => stats.MonsterKillsForCardId.GetValueOrDefault(card);
    }

    private static IEnumerable<Node> PurchasesAndMerges(MatchZoneStats stats)
    {
        yield return Section(
            "energy",
            [
                Energy("highest_energy", stats.HighestSavedEnergy),
                Energy("energy_earned", stats.TotalEnergyEarned),
                Energy("energy_spent", stats.TotalEnergySpent),
            ]
        );
        yield return Breakdown(
            "purchases",
            stats.TotalUnitPurchaseCount,
            ButtonColor.Yellow,
            ByHero(stats.UnitPurchaseCountForCardId)
        );
        // Ranked by merges and not by purchases, so a hero can stand at another place here than in
        // the section above.
        yield return Breakdown("merges", stats.TotalMerges, ButtonColor.Green, ByHero(stats.MergeCountForCardId));
        // The columns are ordered by the count under tier 1, highest first; higher tiers do not
        // affect the order.
        yield return Section(
            "tiers",
            [
                Ui.Row(
                    8,
                    [.. Heroes(card => Tiers(card).GetValueOrDefault(1)).Select(card => TierColumn(card, Tiers(card)))]
                ),
            ]
        );

        // A card without an entry gets an empty dictionary, so its column still has the picture
        // and the name, only no tier lines.
        Dictionary<int, int> Tiers(CardId card) => stats.MergeTierCountsForCardId.GetValueOrDefault(card) ?? [];
        // Ranks the whole deck first and then drops what is not a unit; the filter keeps the
        // ranking.
        IEnumerable<CardId> Heroes(Func<CardId, int> count) =>
            MatchStats.Ranked(stats, count).Where(card => card.IsUnit());
        IEnumerable<(string, int)> ByHero(Dictionary<CardId, int> counts) =>
            Heroes(card => counts.GetValueOrDefault(card))
                .Select(card => (Localization.Cards.GetName(card), counts.GetValueOrDefault(card)));
    }

    /// <summary>
    /// The name is used twice, as the end of the localization key and as the node's name. A new
    /// section therefore needs a text under gameplay_stats_ plus its name.
    /// </summary>
    private static Node Section(string name, IEnumerable<Node> rows) =>
        Ui.Column(
                6,
                [Ui.Label($"gameplay_stats_{name}", TextStyle.Strong.Left.Colored(Theme.Slate)).Height(60), .. rows]
            )
            .Named(name)
            .On(Theme.Row)
            .Pad(new Insets(20, 10, 12, 20));

    /// <summary>A total, and its parts as shares of it.</summary>
    private static Node Breakdown(
        string name,
        int total,
        ButtonColor color,
        IEnumerable<(string Title, int Count)> parts
    ) =>
        Section(
            name,
            parts
                .Prepend((Title: Localization.Get("general_total"), Count: total))
                .Select(part => Bar(part.Title, Format.Grouped(part.Count), MatchStats.Share(part.Count, total), color))
        );

    /// <summary>Of the towers only Halo does damage of its own.</summary>
    private static Node Fighter(CardId card, string text, float figure, float total, ButtonColor color) =>
        Bar(
            Localization.Cards.GetName(card),
            MatchStats.IsTower(card) && card != CardId.Halo ? MatchStats.NoValue : text,
            MatchStats.Share(figure, total),
            color
        );

    /// <summary>
    /// MatchStatsBar has the last word on the length: a share of 0.01 gives 5.75, which it raises
    /// to 16, and a text of "0" or the dash removes the bar.
    /// </summary>
    private static Node Bar(string title, string value, float share, ButtonColor color) =>
        Ui.Row(
            10,
            Ui.Text(title, Plain.Sized(TextSize.Tiny).Left.Wrapped).Width(280),
            new MatchStatsBar(value, share * MaxBarWidth, color).Node.Grow()
        );

    /// <summary>
    /// Has no bar, so these rows need no total to be measured against.
    /// </summary>
    private static Node Energy(string name, float amount) =>
        Ui.Row(
                8,
                Ui.Label($"gameplay_stats_{name}", Plain.Left).Grow(),
                Ui.Text(Format.Grouped(amount), Plain),
                Ui.Icon("Energy", 40)
            )
            .Named(name)
            .Height(46);

    /// <summary>
    /// The tiers are sorted because a dictionary promises no order. Counts of 1 for tier 3 and 4
    /// for tier 1 read as tier 1 with 4, then tier 3 with 1.
    /// </summary>
    private static Node TierColumn(CardId card, Dictionary<int, int> counts) =>
        Ui.Column(
                4,
                [
                    new Node().With(new Image(CardAssets.ImageOf(card))).Size(84),
                    Ui.Text(Localization.Cards.GetName(card), Plain.Sized(TextSize.Smallest).Wrapped).Height(70),
                    .. counts
                        .OrderBy(tier => tier.Key)
                        .Select(tier =>
                            Ui.Text(
                                $"{Localization.Get("gameplay_stats_tier", ("number", tier.Key))} {Format.Grouped(tier.Value)}",
                                Plain.Sized(TextSize.Tiny).Colored(Theme.Slate)
                            )
                        ),
                ]
            )
            .Named($"{card}")
            .AlignChildren(Anchor.Top)
            .Grow();
}
