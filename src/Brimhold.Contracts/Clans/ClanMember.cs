using System.Text.Json.Serialization;

namespace Brimhold.Clans;

/// <summary>One player's membership of a clan.</summary>
public sealed class ClanMember : ClanClassWithBasicInfo
{
    public const string Active = "Active";
    public const string Inactive = "Inactive";

    public static readonly TimeSpan CardRequestCooldown = TimeSpan.FromHours(8);

    public override ClanRole Role { get; set; }
    public string Status { get; set; } = Active;
    public DateTime? LastCardRequest { get; set; }
    public DateTime? DateLeft { get; set; }
    public DateTime? DateBanned { get; set; }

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

    public bool CanRequestCardsAt(DateTime utc) =>
        LastCardRequest is null || LastCardRequest < utc - CardRequestCooldown;
}
