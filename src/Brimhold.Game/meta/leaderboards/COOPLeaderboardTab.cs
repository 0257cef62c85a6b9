/*
 * Hands the COOP rows of the game data to the base tab, whose places count from 1, so place 1
 * reads Rows[0].
 */
namespace Brimhold;

/// <summary>The season's best COOP matches, by waves survived.</summary>
public sealed class COOPLeaderboardTab : SeasonLeaderboardTab
{
    private static List<COOPLeaderboardRow> Rows => GameData.All.Leaderboards.COOP;

    protected override int RowCount => Rows.Count;
    protected override string NoRowsKey => "popup_leaderboard_no_rows_coop";

    protected override LeaderboardRowItem MakeItem(int place) => new COOPLeaderboardRowItem(place, Rows[place - 1]);
}
