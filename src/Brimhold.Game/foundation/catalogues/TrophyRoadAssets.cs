namespace Brimhold;

/// <summary>The pictures of the trophy road's stops.</summary>
public static class TrophyRoadAssets
{
    private const int StadiumCount = TrophyRoadStadium.StadiumCount;
    private const int LeagueCount = 9;

    /// <summary>Stops count from 1: the stadiums, then the leagues. Stops past the last picture share it.</summary>
    public static Sprite GetStop(int stadiumIndex) =>
        Sprite.Named(
            stadiumIndex <= StadiumCount
                ? $"stadiums/Stadium{Math.Max(stadiumIndex, 1)}"
                : $"leagues/League{Math.Min(stadiumIndex - StadiumCount, LeagueCount)}"
        );
}
