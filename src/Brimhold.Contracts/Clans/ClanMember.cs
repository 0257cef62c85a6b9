/*
 * Holds a player's standing in a clan: rank, status, presence and the time of the last card
 * request. The rank helpers all derive from Role, and the presence setters notify listeners after
 * storing the value.
 */
using System.Text.Json.Serialization;

namespace Brimhold.Clans;

/// <summary>One player's membership of a clan.</summary>
public sealed class ClanMember : ClanClassWithBasicInfo
{
    public const string Active = "Active";
    public const string Inactive = "Inactive";

    public static readonly TimeSpan CardRequestCooldown = TimeSpan.FromHours(8);

    /// <summary>Raised on every write, also of the same value.</summary>
    public event Action? IsOnlineChanged;

    /// <inheritdoc cref="IsOnlineChanged"/>
    public event Action? IsAvailableChanged;

    /// <summary>
    /// Has its own storage, whereas the base property reads and writes BasicInfo.Role. Setting one
    /// here does not change the other, so the two can differ.
    /// </summary>
    public override ClanRole Role { get; set; }
    public string Status { get; set; } = Active;
    public DateTime? LastCardRequest { get; set; }
    public DateTime? DateLeft { get; set; }
    public DateTime? DateBanned { get; set; }

    public bool IsOnline
    {
        get;
        set
        {
            field = value;
            IsOnlineChanged?.Invoke();
        }
    }

    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            IsAvailableChanged?.Invoke();
        }
    }

    [JsonIgnore]
    public bool IsMonarch => Role == ClanRole.Monarch;

    [JsonIgnore]
    public bool IsCommander => Role == ClanRole.Commander;

    [JsonIgnore]
    public bool IsNoble => Role == ClanRole.Noble;

    [JsonIgnore]
    public bool IsMonarchOrCommander => IsMonarch || IsCommander;

    [JsonIgnore]
    public bool IsNobleOrHigher => IsNoble || IsMonarchOrCommander;

    [JsonIgnore]
    public bool CanRequestCards => CanRequestCardsAt(RunningGame.UtcNow);

    /// <summary>
    /// A member who has never asked may ask at once. The comparison is strict: after a request at
    /// 08:00, exactly 16:00 is still too early and any later moment is allowed.
    /// </summary>
    public bool CanRequestCardsAt(DateTime utc) =>
        LastCardRequest is null || LastCardRequest < utc - CardRequestCooldown;
}
