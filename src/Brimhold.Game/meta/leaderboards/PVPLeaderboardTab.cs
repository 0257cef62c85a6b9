/*
 * Hands the trophy rows of the game data to the base tab, which asks for the count, then for each
 * place from 1.
 */
namespace Brimhold;

/// <summary>The season's ranking by trophies.</summary>
public sealed class PVPLeaderboardTab : SeasonLeaderboardTab
{
    private static List<PVPLeaderboardRow> Rows => GameData.All.Leaderboards.PVP;

    protected override int RowCount => Rows.Count;
    protected override string NoRowsKey => "popup_leaderboard_no_rows_pvp";

    protected override LeaderboardRowItem MakeItem(int place) => new PVPLeaderboardRowItem(place, Rows[place - 1]);
}
