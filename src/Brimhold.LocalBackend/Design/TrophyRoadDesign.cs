/*
 * Builds the trophy road from a rising list of trophy counts and a table of rewards. Load makes
 * the stadiums and leagues first, because each milestone is then checked against the stadium that
 * its trophy count lies in. The cards must be loaded beforehand: they supply the unlocks of each
 * stop and the stadium that a rewarded card needs.
 */
namespace Brimhold.LocalBackend;

/// <summary>The trophy road as it is written: where each stadium and league begins, and the reward at each milestone.</summary>
public sealed record TrophyRoadDesign(int[] Stops, Dictionary<int, Reward> Milestones)
{
    public static TrophyRoadData Load(DesignFile file, List<Card> cards)
    {
        var (stops, milestones) = file.Read<TrophyRoadDesign>();
        // Distinct and Order leave only a strictly rising list unchanged, so 0, 100, 100 fails.
        // The length is tested first, which keeps stops[0] from failing on an empty list.
        file.Require(
            stops.Length > TrophyRoadStadium.StadiumCount
                && stops[0] == 0
                && stops.SequenceEqual(stops.Distinct().Order()),
            nameof(Stops),
            $"they must rise from 0 through {TrophyRoadStadium.StadiumCount} stadiums to at least one league"
        );
        var road = new TrophyRoadData
        {
            Stadiums = stops
                .Select((trophies, i) => Stop(trophies, i + 1, cards))
                .ToDictionary(stop => stop.TrophyCount),
        };
        // Taken in rising order, so the lowest faulty milestone is the one reported.
        foreach (var (trophies, reward) in milestones.OrderBy(milestone => milestone.Key))
        {
            var entry = $"milestone {trophies}";
            file.Require(
                trophies > 0 && trophies < stops[^1],
                entry,
                "it must lie between the first stop and the last"
            );
            file.RequireSound(reward, entry);
            // A reward that names no card finds none and gets 0, which passes at any stadium.
            var unlock = cards.Find(card => card.CardId == reward.CardId)?.StadiumUnlock ?? 0;
            file.Require(
                unlock <= road.GetStadiumForTrophies(trophies)!.StadiumIndex,
                entry,
                "its card is still locked there"
            );
            road.Milestones[trophies] = new() { TrophyCount = trophies, Rewards = [reward] };
        }
        return road;
    }

    private static TrophyRoadStadium Stop(int trophies, int index, List<Card> cards)
    {
        var isLeague = index > TrophyRoadStadium.StadiumCount;
        // Leagues are numbered from 1 again: with 10 stadiums, index 12 becomes "League 2", while
        // StadiumIndex stays 12. Leagues unlock no cards, since CardDesign keeps each card's
        // stadium within StadiumCount.
        var number = isLeague ? index - TrophyRoadStadium.StadiumCount : index;
        return new()
        {
            TrophyCount = trophies,
            StadiumIndex = index,
            StadiumName = $"{(isLeague ? "League" : "Stadium")} {number}",
            StadiumNumber = number.ToString(),
            CardUnlocks = [.. cards.Where(card => card.StadiumUnlock == index).Select(card => card.CardId)],
        };
    }
}
