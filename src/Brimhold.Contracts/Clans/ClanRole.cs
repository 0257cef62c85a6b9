namespace Brimhold.Clans;

/// <summary>A member's rank. A smaller number is a higher rank.</summary>
public enum ClanRole
{
    None = 0,
    Monarch = 100,
    Commander = 200,
    Noble = 300,
    Knight = 400,
}
