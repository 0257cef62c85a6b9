namespace Brimhold.LocalBackend;

/// <summary>
/// The season's leaderboards as last built, which every game asks for and few requests change. They are built again
/// only when what they show has changed (<see cref="Rankings.Changes"/>), the season has turned, or an avatar of a
/// player on them has run out.
/// </summary>
public sealed class StandingBoards
{
    private readonly Lock _building = new();
    private Built? _built;

    /// <summary>Takes a transaction that only reads, so that a build holds up only those who wait for the boards.</summary>
    public AllLeaderboards Current(Work work)
    {
        var (changes, season) = (Rankings.Changes(work), work.Design.Seasons.NumberAt(work.Now));
        lock (_building)
        {
            if (_built is { } built && built.Changes == changes && built.Season == season && work.Now < built.Until)
                return built.Boards;
            var boards = Rankings.Of(work, season);
            var until = Faces.NextExpiry(work, Rankings.Shown(boards)) ?? DateTime.MaxValue;
            _built = new(changes, season, until, boards);
            return boards;
        }
    }

    private sealed record Built(int Changes, int Season, DateTime Until, AllLeaderboards Boards);
}
