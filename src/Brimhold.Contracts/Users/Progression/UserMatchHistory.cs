namespace Brimhold.Users;

/// <summary>The player's recent matches, newest first.</summary>
public sealed class UserMatchHistory
{
    public List<PVPMatchHistoryCombined> PVP { get; set; } = [];
    public List<COOPMatchHistoryCombined> COOP { get; set; } = [];
}
