/*
 * Covers the ways a PVP match ends: lives lost at the gate, surrender and the server's verdict.
 * Tests bring a side down with real monsters, or directly with LoseLives and MonsterHitGate where
 * the walk doesn't matter. They then compare the local outcome with the result sent to the
 * backend, which ReportedResult reads from the recorded requests.
 */
using System.Text;
using Brimhold.PVP;

namespace Brimhold.Tests;

public sealed class PVPEndTests
{
    [Fact]
    public void Monsters_at_the_gate_take_lives_and_the_last_life_ends_the_match_with_one_result()
    {
        using var match = TestMatch.Start();
        var zone = (PVPZone)match.Player;
        match.Spawn(MonsterType.MiniBoss);
        match.TickUntil(() => zone.Lives < 3);
        // A mini boss costs two of the three lives and still pays its 50 energy on top of the
        // starting 100.
        Assert.Equal((1, 150), (zone.Lives, match.Energy.CurrentEnergy.IntValue));

        match.Spawn(MonsterType.Fast);
        match.TickUntil(() => match.Manager.AreRewardsReceived);
        var lastFrame = match.Frame;
        match.Tick(5);

        // An ended match no longer advances, so the five ticks leave the frame as it was.
        Assert.Equal(lastFrame, match.Frame);
        Assert.Equal("opponent", ReportedResult(match).WinnerPlayerId);
        Assert.False(match.Manager.IsOutcomeMismatch || zone.UserDeckDetails.IsWin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_both_gates_fall_in_one_tick_every_peer_names_the_same_winner(bool fromSecondSeat)
    {
        using var match = TestMatch.Start(new MatchSetup { Role = MatchRole.Replay, FromSecondSeat = fromSecondSeat });
        foreach (var zone in match.Manager.Zones)
        {
            ((PVPZone)zone).LoseLives(2);
            match.Spawn(MonsterType.Fast, zone: zone);
        }

        match.TickUntil(() => match.Manager.IsGameEnded);

        // The zones are taken in client order, not as own and opposing side, so both seats must
        // give the same list: client 1 wins the tie.
        Assert.Equal([false, true], match.Manager.ZonesByClientId.Select(zone => zone.UserDeckDetails.IsWin));
    }

    [Fact]
    public void Surrendering_asks_first_and_then_loses_the_match()
    {
        using var match = TestMatch.Start(new MatchSetup { Role = MatchRole.Host });
        var zone = (PVPZone)match.Player;

        zone.Surrender();
        match.Game.Click("Cancel");
        match.Tick(10);
        Assert.True(match.Manager.IsGamePlaying);

        zone.Surrender();
        match.Game.Click("Confirm");
        match.TickUntil(() => match.Manager.AreRewardsReceived);

        Assert.True(ReportedResult(match).UserMatchDetails is [{ IsWin: false, IsSurrender: true }, { IsWin: true }]);
        // A second surrender is refused once the match is over.
        Assert.False(zone.ExecuteSurrender());
    }

    [Fact]
    public void The_surrender_question_goes_away_when_the_match_ends_behind_it()
    {
        using var match = TestMatch.Start();
        ((PVPZone)match.Player).Surrender();

        match.Opponent.MonsterHitGate(PVPZone.StartingLives);

        Assert.False(PopupManager.GetPopup<ConfirmPopup>().IsOpen);
    }

    [Fact]
    public void Without_three_lives_the_match_goes_on_below_zero()
    {
        using var match = TestMatch.Start();
        GameAssets.PVPGameManager.ConfigManager.ThreeLivesToggle.IsOn = false;

        match.Player.MonsterHitGate(4);
        // One hit of 4 takes 3 lives to -1, and the match keeps running.
        Assert.Equal((-1, true), (((PVPZone)match.Player).Lives, match.Manager.IsGamePlaying));
    }

    [Fact]
    public void The_servers_outcome_holds_over_the_local_one()
    {
        using var match = TestMatch.Start(new MatchSetup { Role = MatchRole.Replay });
        // Locally this is a defeat. The rewards below then say the opposite, which must flip both
        // sides and flag the mismatch.
        match.Player.MonsterHitGate(3);

        GameAssets.PVPGameManager.RewardsReceived(new PVPMatchRewards { Win = true });

        Assert.True(match.Manager.IsOutcomeMismatch && match.Player.UserDeckDetails.IsWin);
        Assert.False(match.Opponent.UserDeckDetails.IsWin);
    }

    /// <summary>
    /// Assert.Single makes this a check as well: it fails if the match was reported twice or not at
    /// all.
    /// </summary>
    private static PVPMatchResult ReportedResult(TestMatch match) =>
        Json.Deserialize<PVPMatchResult>(
            Encoding.UTF8.GetString(
                Assert.Single(match.Backend.Requests, request => request.Path == "server/gameEnded/pvp").Body
            )
        );
}
