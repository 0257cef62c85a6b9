using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimhold.Users;

/// <summary>One of the player's quests. Unlike the other records, it raises its events only on a real change.</summary>
public sealed class UserCrusade : IJsonOnDeserializing, IJsonOnDeserialized
{
    private bool _isDecoding;

    public static event Action? AnyUserCrusadeChanged;

    public event Action? Changed;

    public int Id { get; set; }
    public int UserId { get; set; }

    /// <summary>The id of the crusade's definition.</summary>
    public int CrusadeId { get; set; }

    public bool IsNew
    {
        get;
        set
        {
            WasNew |= field && !value;
            Change(ref field, value);
        }
    }

    /// <summary>
    /// Whether the player has only just seen it. It belongs to this copy's drawing alone: stored or sent, it would
    /// bring the ribbon back after every reload.
    /// </summary>
    [JsonIgnore]
    public bool WasNew { get; set; }
    public bool IsSeasonal { get; set; }

    /// <summary>Progress counts only for holders of the premier pass.</summary>
    public bool IsPremier { get; set; }
    public CrusadeType Type { get; set; }
    public string Title { get; set; } = "";
    public string DescriptionKey { get; set; } = "";

    public string Description =>
        string.Format(
            RunningGame.Required.Culture,
            RunningGame.Required.Text(DescriptionKey),
            UseRequiredCountInDescription
                ? [RequiredCount.ToString("#,#.##", RunningGame.Required.Culture)]
                : DescriptionValues.Select(Unwrap).ToArray()
        );

    /// <summary>Numbers and texts for the description's placeholders {0}, {1} and so on.</summary>
    public List<object?> DescriptionValues { get; set; } = [];
    public bool UseRequiredCountInDescription { get; set; }
    public int ShardReward { get; set; }
    public int RequiredCount { get; set; }

    public int CompletedCount
    {
        get;
        set => Change(ref field, value);
    }

    public int DeltaCount { get; set; }
    public bool HasAdRefreshed { get; set; }

    public bool RewardReceived
    {
        get;
        set => Change(ref field, value);
    }

    public DateTime ExpirationDate { get; set; }

    public bool CanBeClaimed => CompletedCount >= RequiredCount;

    public static void ClearSubscribers() => AnyUserCrusadeChanged = null;

    /// <summary>Adds progress, which stops at the required count.</summary>
    public void ApplyCrusadeDelta(int count) => CompletedCount += Math.Min(count, RequiredCount - CompletedCount);

    public void TriggerChanged()
    {
        Changed?.Invoke();
        AnyUserCrusadeChanged?.Invoke();
    }

    void IJsonOnDeserializing.OnDeserializing() => _isDecoding = true;

    void IJsonOnDeserialized.OnDeserialized() => _isDecoding = false;

    // A decoded number has to become a real one before the culture can format it.
    private static object? Unwrap(object? value) =>
        value is JsonElement { ValueKind: JsonValueKind.Number } number ? number.GetDouble() : value;

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        // Decoding is no change: a subscriber that reads the account would fetch and decode it again, without end.
        if (!_isDecoding)
            TriggerChanged();
    }
}
