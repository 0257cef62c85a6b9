/*
 * Lists the opponent's cards above and the player's below, with a legend between them. Setup finds
 * the highest damage and the highest kills of a single card across both decks, and Item measures
 * each bar against these two, so bars can be compared between the sides. Setup clears the node
 * before it fills it and can therefore run repeatedly.
 */
namespace Brimhold;

/// <summary>Each card's damage and kills, on one scale for both players.</summary>
public sealed class MatchStatsSummary : View
{
    private const float MaxBarWidth = 545;

    public void Setup(MatchZoneStats player, MatchZoneStats opponent)
    {
        // The appended 0 keeps Max from throwing when neither player has an entry. Share then gets
        // a whole of 0 and returns 0.
        var mostDamage = player.DamageForCardId.Values.Concat(opponent.DamageForCardId.Values).Append(0).Max();
        var mostKills = player
            .MonsterKillsForCardId.Values.Concat(opponent.MonsterKillsForCardId.Values)
            .Append(0)
            .Max();

        Node.DestroyChildren();
        Node.Holding(
            new MatchStatsHeader(opponent, ZoneSide.Opponent, roundSmallNumbers: false).Node,
            Cards(opponent).Named("Opponent"),
            Ui.Row(60, Legend("Swords", "gameplay_stats_damage"), Legend("Skull", "gameplay_stats_kills")).Grow(),
            Cards(player).Named("Player"),
            new MatchStatsHeader(player, ZoneSide.Player, roundSmallNumbers: false).Node
        );

        // Both decks are ranked by damage alone; kills do not change the order.
        Node Cards(MatchZoneStats stats) =>
            Ui.Column(
                8,
                [
                    .. MatchStats
                        .Ranked(stats, card => stats.DamageForCardId.GetValueOrDefault(card))
                        .Select(card => Item(stats, card, mostDamage, mostKills)),
                ]
            );
    }

    protected override Node Layout() => Ui.Column(Theme.SmallGap);

    private static Node Legend(string icon, string key) =>
        Ui.Row(10, Ui.Icon(icon, 44), Ui.Label(key, TextStyle.Strong.Sized(TextSize.Small).Colored(Theme.Slate)));

    private static Node Item(MatchZoneStats stats, CardId card, float mostDamage, int mostKills)
    {
        var (damage, kills) = (
            stats.DamageForCardId.GetValueOrDefault(card),
            stats.MonsterKillsForCardId.GetValueOrDefault(card)
        );
        // Decides the text of both bars. An ability or a tower with damage above 0 shows its
        // figures, and other cards do so even at 0.
        var cannotFight = damage == 0 && (card.IsAbility() || MatchStats.IsTower(card));
        // The lookup finds the card because Ranked takes its cards from this same dictionary.
        var level = Localization.Get("gameplay_card_level", ("number", stats.UserMatchDetails.Cards[card].CardLevel));

        var item = Ui.Row(
            Theme.SmallGap,
            Ui.Child(out CardFace face).Size(84, 105),
            Ui.Text(level, TextStyle.Strong.Sized(TextSize.Fine).Colored(Theme.Slate)).Width(130),
            Ui.Column(
                    2,
                    Bar("Swords", damage, mostDamage, ButtonColor.Orange),
                    Bar("Skull", kills, mostKills, ButtonColor.LightBlue)
                )
                .Grow()
        );
        face.Setup(card);
        return item.Named($"{card}").On(Theme.Row).Pad(10, 0).Height(113);

        // With 800 as the most, a figure of 400 gives 0.5 * 545 = 272.5.
        Node Bar(string icon, float figure, float most, ButtonColor color)
        {
            // The dash also removes the bar, since MatchStatsBar gives that text a length of 0.
            var text = cannotFight ? MatchStats.NoValue : Format.Number(figure, roundSmallNumbers: true);
            return Ui.Row(
                8,
                Ui.Icon(icon, 40),
                new MatchStatsBar(text, MatchStats.Share(figure, most) * MaxBarWidth, color).Node.Grow()
            );
        }
    }
}
