namespace Brimhold.Clans.RequestModels;

/// <summary>The settings of a clan that is being founded or edited.</summary>
public sealed class CreateClanRequest
{
    /// <summary>Null in an edit that leaves the name as it is.</summary>
    public string? Name { get; set; } = "";
    public ClanCrestBackgroundColor CrestBackgroundColor { get; set; }
    public ClanCrestInsignia CrestInsignia { get; set; }
    public ClanPlaystyle Playstyle { get; set; }
    public int TrophiesRequired { get; set; }
    public string Language { get; set; } = "";
    public ClanType Type { get; set; }
}
