namespace Brimhold;

/// <summary>The ranking by critical damage. It has no season and earns no chests.</summary>
public sealed class CritLeaderboardTab : LeaderboardTab
{
    private static List<CritLeaderboardRow> Rows => GameData.All.Leaderboards.Crit;

    protected override int RowCount => Rows.Count;
    protected override bool NotesRoomLeft => false;

    protected override LeaderboardRowItem MakeItem(int place) => new CritLeaderboardRowItem(place, Rows[place - 1]);
}
