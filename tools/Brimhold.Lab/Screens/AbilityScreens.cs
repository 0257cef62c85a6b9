/*
 * Builds one screen per ability state. With starts a match whose two decks hold the ability, waits
 * until it can be used, fills every zone with the same heroes and monsters, and then runs the
 * screen's own steps. Those steps go through the game's button, clicks and drags, and end on a
 * chosen number of ticks.
 */
namespace Brimhold.Lab;

/// <summary>The states of the ability button, and what the abilities show on the battlefield.</summary>
internal static class AbilityScreens
{
    private const string Button = nameof(PlayerAbilityButton);

    public static IEnumerable<Screen> All =>
        [
            With(CardId.PrimaryMerges, "passive", _ => { }),
            With(CardId.Blizzard, "cooling-down", match => Use(match, ticks: 110)),
            With(CardId.Blizzard, "blizzard", match => Use(match, ticks: 10)),
            With(CardId.MeteorShower, "meteor", match => Use(match, ticks: 7)),
            With(CardId.MeteorShower, "meteor-impact", match => Use(match, ticks: 12)),
            With(CardId.EnhancedAttackSpeed, "boost", match => Use(match, ticks: 30)),
            With(CardId.EnergyPack, "energy-pack", match => match.Tick(100)),
            With(CardId.SpawnMiniBoss, "price", _ => { }),
            With(CardId.Reroll, "charges", _ => { }),
            With(CardId.CopyHero, "copy-mode", match => Use(match)),
            With(CardId.TierUpgrade, "upgrade-mode", match => Use(match)),
            With(CardId.TierUpgrade, "cooldown-and-price", match => UseOn(match, square: 6)),
            With(CardId.ReplaceHero, "replace-popup", match => UseOn(match, square: 6)),
            With(CardId.MergeAny, "merge-any", match => Use(match)),
            With(CardId.BoardArrangement, "rearranged", Rearrange),
            With(CardId.MergeSpawn, "armed-merge", ArmMerge),
            With(CardId.Blizzard, "coop-blizzard", match => Use(match, ticks: 16), GameMode.COOP),
        ];

    /// <summary>A battle in which the ability is ready, if time alone can make it so.</summary>
    private static Screen With(CardId ability, string name, Action<TestMatch> steps, GameMode mode = GameMode.PVP) =>
        new(
            $"abilities/{name}",
            game =>
            {
                // Heroes are placed from this deck too, so both sides show the same ones.
                var deck = TestDeck.Of(ability);
                var match = TestMatch.Start(
                    new MatchSetup
                    {
                        Game = game,
                        Mode = mode,
                        Deck = deck,
                        OpponentDeck = deck,
                    }
                );
                // Waiting for a HybridMergeAbility is left out, as the passing of time does not
                // make it ready.
                if (match.Actor.Ability is not HybridMergeAbility)
                    match.TickUntil(() => match.Actor.AbilityCanBeUsed);
                foreach (var zone in match.Manager.Zones)
                {
                    // The steps below count on these squares: 6 is the target of UseOn, and 2 and
                    // 8 are the ends of the drag. The remainder keeps the index within the deck:
                    // with five heroes, square 13 takes the hero at index 3.
                    foreach (var (square, tier) in new[] { (2, 3), (4, 1), (6, 1), (8, 2), (9, 1), (13, 1) })
                        match.Place(deck.Heroes[square % deck.Heroes.Count], square, tier, zone);
                    match.SpawnDummy(9000, walked: 220, zone: zone);
                    match.SpawnDummy(9000, walked: 240, MonsterType.MiniBoss, zone);
                    match.SpawnDummy(9000, walked: 50, MonsterType.Fast, zone);
                }
                match.Tick(10);
                steps(match);
                return match.Game;
            }
        )
        {
            // With no settling time the ticks in the steps fix the moment shown, which matters
            // when "meteor" and "meteor-impact" are five ticks apart.
            SecondsToSettle = 0,
        };

    private static void Use(TestMatch match, int ticks = 6)
    {
        match.Game.Click(Button);
        match.Tick(ticks);
    }

    /// <summary>
    /// The square must hold a hero. The picture comes 16 ticks after the button's click: 6 in Use
    /// and 10 after the target is chosen.
    /// </summary>
    private static void UseOn(TestMatch match, int square)
    {
        Use(match);
        match.Game.ClickAt(match.HeroAt(square)!.Node.Position);
        match.Tick(10);
    }

    private static void Rearrange(TestMatch match)
    {
        Use(match);
        match.Game.Drag(match.HeroAt(2)!.Node.Position, match.HeroAt(8)!.Node.Position);
        match.Tick(14);
    }

    /// <summary>
    /// Stacks are set directly instead of being earned in play, and before the click that spends
    /// them. The cast needs a deck whose ability is stackable.
    /// </summary>
    private static void ArmMerge(TestMatch match)
    {
        ((StackableAbility)match.Actor.Ability).SetStacks(2);
        Use(match);
    }
}
