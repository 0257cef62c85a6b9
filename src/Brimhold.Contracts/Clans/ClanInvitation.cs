/*
 * Records who sent an invitation, the clan it is for and its outcome; both dates stay null until
 * set.
 */
namespace Brimhold.Clans;

/// <summary>An invitation into a clan.</summary>
public sealed class ClanInvitation : ClanUserClassBase
{
    public int InviterUserId { get; set; }
    public string Status { get; set; } = "";
    public DateTime? DateAccepted { get; set; }
    public DateTime? DateDeclined { get; set; }
    public Clan Clan { get; set; } = new();
}
