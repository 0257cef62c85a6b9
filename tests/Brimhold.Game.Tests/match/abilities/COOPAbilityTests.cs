/*
 * Checks ability cards in a match that two players fight as partners: whose boss health card
 * counts, who pays and earns for a mini boss, and which of the partner's monsters an area ability
 * may hurt. The tests derive their setup from Coop, tick the match by hand and compare both zones,
 * because an effect used on one side can show on the other.
 */
namespace Brimhold.Tests;

public sealed class COOPAbilityTests : AbilityTests
{
    private static readonly MatchSetup Coop = new() { Mode = GameMode.COOP };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_boss_health_cards_the_first_clients_works_on_both_sides_whoever_looks(bool fromSecondSeat)
    {
        Start(
            Deck(CardId.BossHealth, ("Health Reduction", 0.25)),
            Coop with
            {
                Role = MatchRole.Replay,
                FromSecondSeat = fromSecondSeat,
            }
        );
        // Ordered by client and not by viewer, so one expectation serves both seats.
        var zones = Match.Manager.ZonesByClientId;

        var healths = Array.ConvertAll(
            zones,
            zone => zone.MonsterManager.SpawnBoss(BossId.Jester, (FInt)1000).Health.IntValue
        );

        // A quarter of 1000 is 250, cut once from each boss; both cuts, 500 together, are booked
        // to the first client.
        Assert.Equal([750, 750], healths);
        Assert.Equal(
            [500, 0],
            zones.Select(zone => zone.ZoneStats.DamageForCardId.GetValueOrDefault(CardId.BossHealth))
        );
    }

    [Fact]
    public void The_mini_boss_is_free_waits_for_the_announcement_and_costs_the_partner_nothing()
    {
        Start(Deck(CardId.SpawnMiniBoss, ("Cooldown", 0)), Coop with { SkipToFirstRound = false });
        Match.Tick();
        // The cooldown is 0, so it is the phase before the first round that refuses.
        Assert.True(IsGrey && !Match.Actor.TryActivateAbility());
        Match.TickToNextRound();
        var (before, partner) = (Energy, Match.Opponent);

        Game.Click(Button);
        Assert.Equal(before, Energy);
        Match.Kill(Assert.Single(partner.MonsterManager.SpawnedMonsters));

        // Both are paid for any kill, and the sender once more.
        Assert.Equal((before + 100, before + 50), (Energy, partner.EnergyManager.CurrentEnergy.IntValue));
    }

    [Theory]
    [InlineData(CardId.Blizzard)]
    [InlineData(CardId.MeteorShower)]
    public void The_partners_monsters_are_struck_only_on_the_shared_lane(CardId card)
    {
        Start(Deck(card, ("Cooldown", 0), ("Radius", 4)), Coop);
        var shared = Match.SpawnDummy(walked: 200, type: MonsterType.MiniBoss, zone: Match.Opponent);
        var approaching = Match.SpawnDummy(walked: 150, type: MonsterType.MiniBoss, zone: Match.Opponent);
        Match.Tick();

        Game.Click(Button);
        // The meteor strikes on the ninth tick, so a shorter wait would find both monsters unhurt.
        Match.Tick(9);

        Assert.Equal((true, false), (shared.Health < shared.MaxHealth, approaching.Health < approaching.MaxHealth));
    }
}
