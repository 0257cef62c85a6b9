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
            InBattle("end-statistics", match => Win(match, "Footer/Next", "MatchStats/Tabs/Second")),
            InBattle(
                "end-statistics-bottom",
                match =>
                {
                    Win(match, "Footer/Next", "MatchStats/Tabs/Second", "Players/Second");
                    match.Game.Find("MatchStatsDetails").FindBelow<ScrollView>()!.Position = 0;
                }
            ),
            InBattle("end-rewards", match => Win(match, "Footer/Next", "Footer/Next")),
            InBattle(
                "end-mismatch",
                match =>
                {
                    Win(match);
                    match.Manager.RewardsReceived(new PVPMatchRewards { Win = false });
                }
            ),
        ];

    private static void Win(TestMatch match, params string[] clicks)
    {
        match.ActorOf(match.Opponent).TrySurrender();
        match.Game.Find("Footer/Next");
        match.Manager.RewardsReceived(
            new PVPMatchRewards
            {
                Win = true,
                TrophyDelta = 31,
                GoldReward = 120,
                ShardReward = 20,
                ShardDoublerEnabled = true,
                ShardDoublerRemaining = 380,
                GoldAdBonus = 60,
                ShardAdBonus = 10,
                RubyAdBonus = 1,
            }
        );
        foreach (var path in clicks)
            match.Game.Click(path);
    }
}
