/*
 * Brings a running battle to its end and pictures the pages that come after. Win ends it by the
 * opponent's surrender and EndCoop by a monster at the gate; both then go through Reward, which
 * delivers the rewards and clicks onward. The number of clicks decides the page: none stays on the
 * first, one "Footer/Next" reaches the summary and two the rewards. The defeat screen ends the
 * match without passing through Reward.
 */
using static Brimhold.Lab.MatchScreens;

namespace Brimhold.Lab;

/// <summary>The pages that follow a match.</summary>
internal static class MatchEndScreens
{
    public static IEnumerable<Screen> All =>
        [
            InBattle("end-details", match => Win(match)),
            InBattle("end-defeat", match => match.Player.MonsterHitGate(3)),
            InBattle("end-summary", match => Win(match, "Footer/Next")),
            InBattle(
                "end-summary-small-totals",
                match =>
                {
                    (match.Player.ZoneStats.TotalDamage, match.Opponent.ZoneStats.TotalDamage) = (734.5612f, 0.25f);
                    // The totals are written before this call because Win ends the match, and the
                    // pages after it are to show them.
                    Win(match, "Footer/Next");
                }
            ),
            InBattle("end-statistics", match => Win(match, "Footer/Next", "MatchStats/Tabs/Second")),
            InBattle(
                "end-statistics-bottom",
                match =>
                {
                    // The clicks run from left to right, so the statistics tab is open before the
                    // second player is picked.
                    Win(match, "Footer/Next", "MatchStats/Tabs/Second", "Players/Second");
                    // The scroll view is looked up only now, below the details that the clicks
                    // have brought up.
                    match.Game.Find("MatchStatsDetails").FindBelow<ScrollView>()!.Position = 0;
                }
            ),
            InBattle("end-rewards", match => Win(match, "Footer/Next", "Footer/Next")),
            InBattle(
                "end-magnifier",
                match =>
                {
                    Win(match, "Footer/Next");
                    // Press takes a position rather than a path, so the magnifier is found first
                    // and its place passed on.
                    match.Game.Press(match.Game.Find("Magnifier").Position);
                }
            ),
            InBattle(
                "end-mismatch",
                match =>
                {
                    // Two results arrive in turn: the helper delivers Win = true, then the next
                    // line delivers Win = false, which makes the mismatch.
                    Win(match);
                    match.Manager.RewardsReceived(new PVPMatchRewards { Win = false });
                }
            ),
            InBattle("end-coop", match => EndCoop(match), GameMode.COOP),
            InBattle("end-coop-rewards", match => EndCoop(match, "Footer/Next", "Footer/Next"), GameMode.COOP),
            InBattle(
                "versus-sliding-out",
                match =>
                {
                    match.Manager.Hud.StartScreen.Setup(match.Manager.MatchDetails);
                    // Into the slide-out by the time the picture is taken.
                    match.Game.Wait(2.1);
                }
            ),
            InBattle(
                "versus-coop",
                match => match.Manager.Hud.StartScreen.Setup(match.Manager.MatchDetails),
                GameMode.COOP
            ),
        ];

    /// <summary>
    /// The opponent surrenders through its own actor, so the player wins at once, whatever the
    /// state of the board.
    /// </summary>
    private static void Win(TestMatch match, params string[] clicks)
    {
        match.ActorOf(match.Opponent).TrySurrender();
        var rewards = new PVPMatchRewards
        {
            Win = true,
            TrophyDelta = 31,
            GoldAdBonus = 60,
            ShardAdBonus = 10,
            RubyAdBonus = 1,
        };
        Reward(match, rewards, clicks);
    }

    private static void EndCoop(TestMatch match, params string[] clicks)
    {
        // The clan's one listed member is the opponent, so the partner of this match counts as a
        // clan mate. Clan and doubler are set before the gate is hit, and so are in place when the
        // match ends.
        Player.ClanData.Clan = new Clan { Members = [new ClanMember { UserId = match.Opponent.UserId }] };
        Player.Shop.COOPDoubler = new() { ExpirationDate = Time.UtcNow.AddDays(1) };
        match.Player.MonsterHitGate(1);
        Reward(match, new COOPMatchRewards { RelicReward = 46, RelicDoublerEnabled = true }, clicks);
    }

    /// <summary>
    /// Overwrites the gold, the shards and the shard doubler on the object passed in, so PVP and
    /// co-op pages show the same amounts; callers set only what is particular to their mode.
    /// </summary>
    private static void Reward(TestMatch match, MatchRewards rewards, string[] clicks)
    {
        (rewards.GoldReward, rewards.ShardReward) = (120, 20);
        (rewards.ShardDoublerEnabled, rewards.ShardDoublerRemaining) = (true, 380);
        // The result is not used. The lookup stands here so that the end page's button is found
        // before the rewards are handed over.
        match.Game.Find("Footer/Next");
        match.Manager.RewardsReceived(rewards);
        foreach (var path in clicks)
            match.Game.Click(path);
    }
}
