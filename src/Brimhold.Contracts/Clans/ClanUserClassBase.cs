namespace Brimhold.Clans;

/// <summary>A record about one player in one clan.</summary>
public abstract class ClanUserClassBase
{
    public int Id { get; set; }
    public int ClanId { get; set; }
    public int UserId { get; set; }
    public DateTime DateCreated { get; set; } = RunningGame.UtcNow;
}
