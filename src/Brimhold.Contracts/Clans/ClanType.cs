namespace Brimhold.Clans;

/// <summary>Whether joining a clan needs approval.</summary>
public enum ClanType
{
    None,
    Public,
    Private,
}
