/*
 * Checks the rules that tie the two sides of a co-op match together: the shared stretch of path,
 * the common end and the result per player. The tests start from the Coop setup, place or spawn
 * what they need on either side, and read the outcome from the monster lists, the recorded backend
 * requests or the match result. Waves are on only in the test that needs monsters to come by
 * themselves.
 */
using Brimhold.ConnectionLogic;

namespace Brimhold.Tests;

public sealed class COOPMatchTests
{
    private static readonly MatchSetup Coop = new() { Mode = GameMode.COOP };

    [Fact]
    public void Both_sides_shoot_at_a_monster_only_while_it_is_on_the_shared_stretch()
    {
        using var match = TestMatch.Start(Coop);
        match.Place(CardId.Crusader, square: 3);
        // The health is far more than the hero can take off, so the shared list empties because
        // the monster walks on, not because it dies.
        var monster = match.Spawn(health: 100_000, zone: match.Opponent);
        var shared = GameAssets.COOPGameManager.SharedZone.SharedMonsters;

        match.TickUntil(() => monster.IsShared);
        Assert.Equal((MonsterPath.Top, monster.MaxHealth), (monster.CurrentPath, monster.Health));
        match.TickUntil(() => shared.Count == 0);
        Assert.True(monster.Health < monster.MaxHealth);
        // IsShared stays true after the stretch; leaving the shared list is what ends the
        // shooting.
        Assert.Equal((MonsterPath.Right, true), (monster.CurrentPath, monster.IsShared));
        Assert.Empty(match.Monsters.TargettableMonsters);
    }

    [Fact]
    public void Shared_monsters_are_listed_once_and_first_until_they_die_or_walk_back()
    {
        using var match = TestMatch.Start(Coop);
        var nearGate = match.SpawnDummy(walked: 400);
        var own = match.SpawnDummy(walked: 140);
        var partners = match.SpawnDummy(walked: 200, zone: match.Opponent);
        match.Tick();
        // The two on the shared stretch come first, 200 before 140. The monster at 400 has left it
        // and comes last, although it is nearest the gate.
        Assert.Equal([partners, own, nearGate], match.Monsters.TargettableMonsters);

        match.Kill(partners);
        own.SetMoveSpeed((FInt)2);
        own.TriggerReverse((FInt)5);
        Assert.Equal([own, nearGate], match.Monsters.TargettableMonsters);
        match.Tick(20);
        Assert.Empty(match.Opponent.MonsterManager.TargettableMonsters);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_monster_at_a_gate_ends_the_match_once(bool neverDie)
    {
        using var match = TestMatch.Start(Coop with { Waves = true });
        GameAssets.COOPGameManager.ConfigManager.NeverDieToggle.IsOn = neverDie;
        // The energy shows the arrival in both rows, since a monster at the gate pays like a kill
        // and the match may not end.
        match.TickUntil(() => match.Energy.CurrentEnergy > 100);
        match.Game.Wait(1);

        Assert.Equal((!neverDie, !neverDie), (match.Manager.IsGameEnded, match.Manager.AreRewardsReceived));
        Assert.Equal(
            neverDie ? 0 : 1,
            match.Backend.Requests.Count(request => request.Path == "server/gameEnded/coop")
        );
    }

    [Fact]
    public void A_player_who_has_lagged_out_keeps_the_waves_that_he_completed()
    {
        using var match = TestMatch.Start(Coop with { Role = MatchRole.Host });
        var server = SharedAssets.Server = new Networking.Server(match.Manager);
        server.CreateLocalClient(0, "player");
        server.CreateLocalClient(1, "partner");
        for (var wave = 2; wave <= 5; wave++)
        {
            GameAssets.COOPRoundManager.StartNewRound();
            match.TickToNextRound();
            // Wave 3 has just begun, so the partner is credited with 2 completed waves, while the
            // player goes on to wave 5 and gets 4.
            if (wave == 3)
                server.ServerConnectionForClientId[1].ConnectionHealth = ConnectionHealth.Lagout;
        }

        var result = GameAssets.COOPGameManager.GetMatchResult();
        Assert.Equal(
            (1, 4, 2, 2),
            (result.Player1UserId, result.Player1Rounds, result.Player2UserId, result.Player2Rounds)
        );
    }
}
