namespace Brimhold.TrophyRoad;

/// <summary>A stop on the trophy road: one of the stadiums, or a league above them.</summary>
public sealed class TrophyRoadStadium
{
    public const int StadiumCount = 13;

    public int TrophyCount { get; set; }
    public string StadiumName { get; set; } = "";
    public string StadiumNumber { get; set; } = "";

    /// <summary>The position on the road, from 1.</summary>
    public int StadiumIndex { get; set; }
    public List<CardId> CardUnlocks { get; set; } = [];

    public bool IsStadium => StadiumIndex <= StadiumCount;
    public bool IsLeague => !IsStadium;
}
