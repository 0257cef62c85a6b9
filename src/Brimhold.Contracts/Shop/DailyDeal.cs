/*
 * Holds one deal's reward, prices and expiry, and raises Changed after each assignment to
 * HasClaimed, even one that repeats the value; the other setters only store.
 */
namespace Brimhold.Shop;

/// <summary>One of the player's deals of the day.</summary>
public sealed class DailyDeal
{
    public event Action? Changed;

    public int Id { get; set; }
    public bool IsFree { get; set; }
    public Reward Reward { get; set; } = new();
    public int GoldCost { get; set; }
    public int RubyCost { get; set; }

    public bool HasClaimed
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public DateTime ExpirationDate { get; set; }
}
