namespace Brimhold;

/// <summary>A league of the trophy road, above the stadiums.</summary>
public sealed class TrophyRoadLeagueItem : TrophyRoadStopItem
{
    public const float RowHeight = 420;

    public void Setup(TrophyRoadStadium stadium, bool darkContainer) =>
        SetupStop(stadium, TrophyRoadPath.Container(darkContainer) with { Outline = Theme.Highlight });

    protected override Node Layout() => StopLayout(290).Height(RowHeight);
}
