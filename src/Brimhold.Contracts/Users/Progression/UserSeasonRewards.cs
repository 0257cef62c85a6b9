/*
 * Counts the season's daily check-ins and judges from the time of the last one whether another may
 * be collected.
 */
namespace Brimhold.Users;

/// <summary>The player's progress through the season's daily check-ins.</summary>
public sealed class UserSeasonRewards
{
    public const int DayCount = 21;

    public event Action? CollectCountChanged;

    public int Id { get; set; }
    public int UserId { get; set; }

    public int CollectCount
    {
        get;
        set
        {
            field = value;
            CollectCountChanged?.Invoke();
        }
    }

    public DateTime? DateLastCollected { get; set; }
    public DateTime DateCreated { get; set; }

    public bool CanCollect => CanCollectAt(RunningGame.UtcNow);
    public bool IsFinished => CollectCount >= DayCount;

    /// <summary>
    /// The comparison is strict, so exactly 24 hours after the last check-in is still too early.
    /// CollectCount isn't consulted here.
    /// </summary>
    public bool CanCollectAt(DateTime utc) => DateLastCollected is null || DateLastCollected < utc.AddDays(-1);
}
