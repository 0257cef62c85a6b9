namespace Brimhold;

/// <summary>
/// The road as one column, the highest league at the top and the first stadium at the bottom, each stop followed by
/// its milestones. The rows are built once and kept while the popup lives; each set-up marks the one milestone that
/// can be collected and notes the next two still to reach.
/// </summary>
public sealed class TrophyRoadPath : View
{
    /// <summary>Where the rows begin, right of the bar.</summary>
    public const float RowIndent = 236;

    /// <summary>Where the trophy counts stand, over the bar.</summary>
    public const float PillLeft = 30;

    private const int NotedMilestones = 2;

    private static readonly ShapeStyle DarkContainer = Theme.Outlined(Color.Rgb(0x2F2668), 40);
    private static readonly ShapeStyle LightContainer = Theme.Outlined(Color.Rgb(0x43398C), 40);

    private readonly List<TrophyRoadItem> _rows = [];
    private Node _column = null!;

    /// <summary>The milestone rows, lowest first.</summary>
    public List<TrophyRoadMilestoneItem> Milestones { get; } = [];

    /// <summary>Every row, lowest first.</summary>
    public IReadOnlyList<TrophyRoadItem> Rows => _rows;

    public static ShapeStyle Container(bool dark) => dark ? DarkContainer : LightContainer;

    public void Setup()
    {
        if (Milestones.Count == 0)
        {
            BuildTrophyRoad();
            Logger.Log("Trophy Road Built");
        }
        var trophies = Player.Trophies;
        var next = Milestones.FirstOrDefault(row => row.Milestone.TrophyCount > trophies.LastClaimedMilestone);
        if (next is not null && trophies.SeasonHighest >= next.Milestone.TrophyCount)
            next.SetCollectible();
        foreach (
            var row in Milestones.Where(row => row.Milestone.TrophyCount > trophies.SeasonHighest).Take(NotedMilestones)
        )
            row.ShowNote();
    }

    /// <summary>Stops in the order of the road, each with its milestones; the last stop owns none.</summary>
    public void BuildTrophyRoad()
    {
        _column.DestroyChildren();
        _rows.Clear();
        Milestones.Clear();
        var road = GameData.TrophyRoad;
        var dark = true;
        foreach (var stop in road.Stadiums.Values.OrderBy(stop => stop.StadiumIndex))
        {
            if (stop.IsStadium)
            {
                var row = new TrophyRoadStadiumItem();
                row.Node.Named($"Stadium {stop.StadiumIndex} ({stop.TrophyCount})");
                row.Setup(stop, dark);
                Add(row);
            }
            else
            {
                var row = new TrophyRoadLeagueItem();
                row.Node.Named($"League {stop.StadiumIndex - TrophyRoadStadium.StadiumCount} ({stop.TrophyCount})");
                row.Setup(stop, dark);
                Add(row);
            }
            foreach (var milestone in road.GetMilestonesForStadium(stop.StadiumIndex))
            {
                var row = new TrophyRoadMilestoneItem();
                row.Node.Named($"Milestone ({milestone.TrophyCount})");
                row.Setup(milestone, dark);
                Add(row);
                Milestones.Add(row);
            }
        }

        void Add(TrophyRoadItem row)
        {
            // Each row goes on top of the ones before, so the road climbs up the screen.
            _column.Add(row.Node).SiblingIndex = 0;
            _rows.Add(row);
            dark = !dark;
        }
    }

    protected override Node Layout() => Ui.Column(0).As(out _column);
}
