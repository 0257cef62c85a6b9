/*
 * Holds one letter with its texts, its expiry and the flat fields of its reward. Setting IsRead or
 * IsCollected notifies the letter's own subscribers first and then those of the held account's
 * mail, through Announce.
 */
namespace Brimhold.Users;

/// <summary>A letter in the mailbox, perhaps with a reward attached.</summary>
public sealed class UserMail
{
    public event Action? IsReadChanged;
    public event Action? IsCollectedChanged;

    public int Id { get; set; }
    public int UserId { get; set; }
    public string? LocalizationTitleKey { get; set; }
    public string? LocalizationDescriptionKey { get; set; }
    public LocalizedText? Title { get; set; }
    public LocalizedText? Description { get; set; }
    public RewardType RewardType { get; set; }
    public CardId CardId { get; set; }
    public ChestType ChestType { get; set; }
    public string? RewardValue { get; set; }
    public int RewardQuantity { get; set; }

    public bool IsRead
    {
        get;
        set
        {
            field = value;
            Announce(IsReadChanged);
        }
    }

    public bool IsCollected
    {
        get;
        set
        {
            field = value;
            Announce(IsCollectedChanged);
        }
    }

    public DateTime DateExpires { get; set; }
    public DateTime DateCreated { get; set; }

    /// <summary>
    /// Built anew on each read, so changing the returned object doesn't alter the letter.
    /// </summary>
    public Reward Reward =>
        new()
        {
            Type = RewardType,
            CardId = CardId,
            ChestType = ChestType,
            RewardValue = RewardValue,
            Quantity = RewardQuantity,
        };

    /// <summary>
    /// The event is passed as its current delegate, null without subscribers. The account is told
    /// even if the value stayed the same or the letter isn't in its list; with no held account,
    /// that step is skipped.
    /// </summary>
    private static void Announce(Action? changed)
    {
        changed?.Invoke();
        RunningGame.Current?.HeldAccount?.TriggerMailChanged();
    }
}
