namespace Brimhold.Clans;

/// <summary>A player's request to join a clan.</summary>
public sealed class ClanRequest : ClanUserClassBase
{
    /// <summary>The member who accepted or declined it.</summary>
    public int ActionUserId { get; set; }
    public string Status { get; set; } = "";
    public DateTime? DateCancelled { get; set; }
    public DateTime? DateAccepted { get; set; }
    public DateTime? DateDeclined { get; set; }
    public UserBasicInfo BasicInfo { get; set; } = new();
}
