/*
 * Works out which season is running at a given time and builds its full description. Load checks
 * the pattern once; after that NumberAt turns a time into a season number, and At derives the
 * dates from that number and fills the reward tracks for it. Nothing is stored per season, so
 * changing FirstStart or Days moves every season, including the current one.
 */
namespace Brimhold.LocalBackend;

/// <summary>The pattern of every season. They follow one another without a gap, so one is always running.</summary>
public sealed record SeasonDesign(
    int FirstNumber,
    DateTime FirstStart,
    int Days,
    Dictionary<int, int> RequiredShards,
    RewardTrack Free,
    RewardTrack Premier,
    RewardTrack CheckIns
)
{
    public const int MilestoneCount = UserSeasonPass.LastMilestone;
    public const int CheckInCount = 21;

    public static SeasonDesign Load(DesignFile file)
    {
        var design = file.Read<SeasonDesign>();
        file.Require(design.FirstNumber >= 2, nameof(FirstNumber), "season 1 has no bonus chest, so begin at 2");
        // The lower bound leaves a day in each season for every check-in reward.
        file.Require(
            design.Days is >= CheckInCount and < 100,
            nameof(Days),
            $"a season lasts {CheckInCount} to 99 days"
        );
        // The key is looked up first, so Min never meets an empty table, on which it would throw.
        file.Require(
            design.RequiredShards.ContainsKey(1) && design.RequiredShards.Values.Min() > 0,
            nameof(RequiredShards),
            "every milestone from 1 on must cost shards"
        );
        design.Free.Check(file, nameof(Free), MilestoneCount);
        design.Premier.Check(file, nameof(Premier), MilestoneCount);
        design.CheckIns.Check(file, nameof(CheckIns), CheckInCount);
        return design;
    }

    /// <summary>
    /// The first Days is the whole days elapsed, the second the length of a season. With 30-day
    /// seasons from number 2, day 65 gives 2 + 65 / 30 = 4. A time before FirstStart counts as the
    /// first season.
    /// </summary>
    public int NumberAt(DateTime time) => FirstNumber + Math.Max(0, (time - FirstStart).Days / Days);

    public Season At(DateTime time)
    {
        var number = NumberAt(time);
        // In that example season 4 starts (4 - 2) * 30 = 60 days after FirstStart and ends at day
        // 90, the moment when season 5 starts.
        var start = FirstStart.AddDays((number - FirstNumber) * Days);
        return new()
        {
            Name = $"Season {number}",
            Number = number,
            StartDate = start,
            EndDate = start.AddDays(Days),
            RequiredShards = RequiredShards,
            Milestones = Enumerable
                .Range(1, MilestoneCount)
                .ToDictionary(
                    place => place,
                    place => new SeasonMilestone
                    {
                        MilestoneNumber = place,
                        FreeReward = Free.At(place, number),
                        PremierReward = Premier.At(place, number),
                    }
                ),
            DailyRewards = Enumerable
                .Range(1, CheckInCount)
                .ToDictionary(
                    day => day,
                    day => new SeasonDailyReward { Day = day, Reward = CheckIns.At(day, number) }
                ),
        };
    }
}
