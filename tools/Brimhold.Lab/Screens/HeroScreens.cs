/*
 * Stages fights from a list of cards and squares, and hands the running game back for the picture.
 * Fight gives both sides the same deck, the same dummies and the same heroes, then lets the match
 * run for 135 ticks. An optional last step, which gets the match after those ticks, brings on what
 * would not show by itself, such as a sacrifice, a wait for a flash or longer debuffs.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Lab;

/// <summary>The heroes at work, a few families to a picture, on both sides of the board.</summary>
internal static class HeroScreens
{
    /// <summary>
    /// With a start at 40 and steps of 55, six monsters have walked 40, 95, 150, 205, 260 and 315.
    /// </summary>
    private const int MonstersOnEachSide = 6;

    public static IEnumerable<Screen> All =>
        [
            Fight(
                "towers",
                [
                    (Crown, 7),
                    (Halo, 9),
                    (Altar, 14),
                    (PotOfEnergy, 1),
                    (Hydra, 2),
                    (Hydra, 8),
                    (Hydra, 12),
                    (Hydra, 15),
                ],
                match => ((AltarUnit)match.HeroAt(14)!).Sacrifice(mergeTier: 5, extraCount: 1)
            ),
            Fight(
                "forms",
                [(Nyx, 1), (Nyx, 6), (Nyx, 11), (Lance, 3), (Xanthus, 5), (Xanthus, 10), (Fletch, 13), (Fletch, 14)]
            ),
            Fight("marks", [(Vlad, 1), (Wicked, 3), (Sneak, 5), (RedBeard, 7), (Lycan, 9)]),
            Fight(
                "path",
                [(Sludge, 1), (Sludge, 2), (Shade, 3), (Tomb, 4), (Tomb, 5), (Kraken, 7), (Kraken, 8), (Kraken, 9)],
                match => match.TickUntil(() => match.Game.FindAll<KrakenEyeFlash>().Any())
            ),
            Fight("control", [(IceQueen, 1), (Wrath, 3), (Aurora, 5), (Krystal, 7), (Coral, 9)], ProlongDebuffs),
            Fight("strikes", [(Azrael, 7), (Azrael, 14), (Valkyrie, 1), (Valkyrie, 11), (Merlin, 5), (Krystal, 10)]),
        ];

    /// <summary>
    /// A finish step that names a square relies on the hero list: the towers' step casts the hero
    /// at 14 to AltarUnit, so the Altar must stay on that square.
    /// </summary>
    private static Screen Fight(string name, (CardId Card, int Square)[] heroes, Action<TestMatch>? finish = null) =>
        new(
            $"heroes/{name}",
            setup =>
            {
                // The deck gets one entry for each placed hero, repeats included, so the towers
                // pass Hydra four times.
                var deck = TestDeck.Of([.. heroes.Select(hero => hero.Card)]);
                var match = TestMatch.Start(
                    new MatchSetup
                    {
                        Deck = deck,
                        OpponentDeck = deck,
                        Game = setup,
                    }
                );
                foreach (var zone in match.Manager.Zones)
                {
                    // The remainder by 3 repeats the first three monster types, so places 0 to 5
                    // get types 0, 1, 2, 0, 1, 2.
                    for (var place = 0; place < MonstersOnEachSide; place++)
                        match.SpawnDummy(health: 50_000, walked: 40 + 55 * place, (MonsterType)(place % 3), zone);
                    // The tiers differ by side, 3 for the player and 7 for the opponent, so one
                    // picture shows each hero at two tiers.
                    foreach (var (card, square) in heroes)
                        match.Place(card, square, tier: zone.IsPlayer ? 3 : 7, zone);
                }

                match.Tick(135);
                finish?.Invoke(match);
                return match.Game;
            }
        )
        {
            SecondsToSettle = 0.3,
        };

    // Left to their own numbers, the debuffs would seldom show at one and the same moment.
    private static void ProlongDebuffs(TestMatch match)
    {
        // A card without attributes counts as an empty list. The ending of the name picks the
        // attributes to change, so a new one ending in "Duration" is prolonged as well.
        foreach (var card in match.Player.UserDeckDetails.Cards.Values)
        foreach (var (name, attribute) in card.CardAttributes ?? [])
            if (name.EndsWith("Duration", StringComparison.Ordinal))
                attribute.BaseValue = 60;
        // The heroes already stand on the board, so they recalculate from the new base values
        // before the next 200 ticks. The picture thus comes 335 ticks after the heroes were
        // placed.
        match.Board.ActiveUnits.ForEach(hero => hero.RecalculateStats());
        match.Tick(200);
    }
}
