/*
 * Runs two-player matches in which both sides hold the same deck, and puts monsters into the
 * partner's zone to see which of them the player's heroes react to. Start must come first in each
 * test, since every helper works on the match it stores, and Dispose ends that match afterwards.
 * The walked distance alone decides whether a monster is on the shared lane.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

/// <summary>The partner's monsters concern a hero while they walk the shared lane, and only then.</summary>
public sealed class COOPHeroTests : IDisposable
{
    private const int OnSharedLane = 200;

    private TestMatch _match = null!;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void Azrael_and_Rue_count_the_partners_shared_monsters()
    {
        Start(TestDeck.Of(Azrael, Rue).With(Azrael, "Soul Interval", 0).With(Rue, "Damage Increase", 1));
        var (azrael, rue) = ((AzraelUnit)_match.Place(Azrael, square: 1), _match.Place(Rue, square: 2));
        // With its actions disabled Rue cannot shoot, so the monsters die only when the test kills
        // them.
        rue.ActionsDisabled++;
        var plainDamage = rue.Damage;

        var (shared, apart) = (PartnersMonster(OnSharedLane), PartnersMonster(walked: 0));
        // One shared monster at an increase of 1 doubles the damage; the monster at distance 0
        // adds nothing.
        Assert.Equal(plainDamage * 2, rue.Damage);

        _match.Kill(apart);
        Assert.Equal(0, azrael.SoulManager.SoulCount);
        _match.Kill(shared);
        Assert.Equal((1, plainDamage), (azrael.SoulManager.SoulCount, rue.Damage));
    }

    [Fact]
    public void Towers_and_RedBeard_follow_their_own_sides_shots_onto_the_partners_shared_monsters()
    {
        Start(
            TestDeck
                .Of(RedBeard, Halo, PotOfEnergy)
                .With(RedBeard, "Damage", 600)
                .With(RedBeard, "Energy per Stack", 7)
                .With(Halo, "Damage Percent", 0.25)
                .With(PotOfEnergy, "Bonus Energy Chance", 2)
                .With(PotOfEnergy, "Bonus Energy", 30)
        );
        var (target, beside) = (PartnersMonster(OnSharedLane), PartnersMonster(OnSharedLane - 5));
        _match.Place(Halo, square: 1);
        _match.Place(RedBeard, square: 2);
        _match.Place(PotOfEnergy, square: 3);

        _match.TickUntil(() => target.IsDead);

        // Subtracting the partner's energy cancels whatever both sides were paid alike.
        var lead = _match.Energy.CurrentEnergy - _match.Opponent.EnergyManager.CurrentEnergy;
        // RedBeard kills in two shots of 600. The first leaves a mark worth 7 and the pot's
        // certain bonus adds 30, making 37. Halo passes a quarter of each shot, 150, to the
        // neighbour: 1000 less 300.
        Assert.Equal((37, 700), (lead.IntValue, beside.Health.IntValue));
    }

    [Fact]
    public void A_shared_monster_takes_a_stack_for_every_Krystal_tier_of_both_boards()
    {
        Start(TestDeck.Of(Krystal).With(Krystal, "Damage", 1));
        var shared = PartnersMonster(OnSharedLane);
        _match.Place(Krystal, square: 1);
        // The partner's Krystal only lends its tiers; disabled, it cannot add shots of its own to
        // the count.
        _match.Place(Krystal, square: 1, tier: 2, _match.Opponent).ActionsDisabled++;

        _match.TickUntil(() => shared.HasActiveMonsterDebuff(MonsterDebuff.Frozen));

        // Three shots at 1 damage each were enough because each brings three stacks, one from this
        // board's tier and two from the partner's.
        Assert.Equal(997, shared.Health.IntValue);
    }

    private void Start(TestDeck deck) =>
        _match = TestMatch.Start(
            new MatchSetup
            {
                Mode = GameMode.COOP,
                Deck = deck,
                OpponentDeck = deck,
            }
        );

    private Monster PartnersMonster(int walked) => _match.SpawnDummy(health: 1000, walked, zone: _match.Opponent);
}
