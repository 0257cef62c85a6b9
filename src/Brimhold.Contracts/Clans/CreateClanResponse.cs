namespace Brimhold.Clans.ResponseModels;

/// <summary>With a membership, the player is now in the clan; with only a request, the join waits for approval.</summary>
public sealed class CreateClanResponse
{
    public Clan? Clan { get; set; }
    public ClanMember? ClanMember { get; set; }
    public ClanRequest? ClanRequest { get; set; }
}
