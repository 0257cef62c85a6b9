namespace Brimhold.Clans;

/// <summary>How seriously a clan plays.</summary>
public enum ClanPlaystyle
{
    None,
    Active,
    Casual,
}
