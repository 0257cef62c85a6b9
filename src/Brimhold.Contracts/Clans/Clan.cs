/*
 * Holds a clan's settings, members and join requests, and tells listeners when they change. The
 * events come only from the methods below, after the change is made; writing a property or
 * altering a list directly raises none. Additions go through AddIfNew, so a record announced twice
 * is stored and reported once.
 */
using System.Text.Json.Serialization;

namespace Brimhold.Clans;

/// <summary>A clan with its members and the requests to join it.</summary>
public sealed class Clan
{
    public const int MAX_MEMBERS = 50;

    public event Action? MemberRemoved;
    public event Action? MemberAdded;
    public event Action? RequestsChanged;
    public event Action? Edited;

    public int Id { get; set; }
    public string Code { get; set; } = "";
    public string Name { get; set; } = "";
    public ClanCrestBackgroundColor CrestBackgroundColor { get; set; }
    public ClanCrestInsignia CrestInsignia { get; set; }
    public ClanPlaystyle Playstyle { get; set; }
    public int TrophiesRequired { get; set; }
    public string Language { get; set; } = "";
    public ClanType Type { get; set; }
    public string Status { get; set; } = "Active";
    public DateTime DateCreated { get; set; } = RunningGame.UtcNow;
    public List<ClanMember> Members { get; set; } = [];
    public List<ClanRequest> Requests { get; set; } = [];

    [JsonIgnore]
    public int MemberCount => Members.Count;

    [JsonIgnore]
    public int TotalTrophyCount => Members.Sum(member => member.BasicInfo.TrophyCount);

    /// <summary>
    /// Matches by the player's id, not the membership record's, and returns false without raising
    /// the event when the player is not a member.
    /// </summary>
    public bool TryRemoveMember(int userId)
    {
        if (Members.RemoveAll(member => member.UserId == userId) == 0)
            return false;

        MemberRemoved?.Invoke();
        return true;
    }

    /// <summary>
    /// A duplicate is recognised by the record's Id, and the one already held stays unchanged.
    /// MAX_MEMBERS is not checked here.
    /// </summary>
    public void AddMember(ClanMember clanMember)
    {
        if (Members.AddIfNew(clanMember))
            MemberAdded?.Invoke();
    }

    public void AddRequest(ClanRequest request)
    {
        if (Requests.AddIfNew(request))
            RequestsChanged?.Invoke();
    }

    /// <summary>
    /// Matches by Id, so another instance of the same request will do. Unlike the additions, it
    /// raises the event even when nothing was removed.
    /// </summary>
    public void RemoveRequest(ClanRequest request)
    {
        Requests.RemoveAll(held => held.Id == request.Id);
        RequestsChanged?.Invoke();
    }

    /// <summary>Takes over the other record's settings. The members and requests stay.</summary>
    public void EditClan(Clan clan)
    {
        // DateCreated is not copied either. Edited comes last, so listeners see all the new
        // settings together.
        Id = clan.Id;
        Code = clan.Code;
        Name = clan.Name;
        CrestBackgroundColor = clan.CrestBackgroundColor;
        CrestInsignia = clan.CrestInsignia;
        Playstyle = clan.Playstyle;
        TrophiesRequired = clan.TrophiesRequired;
        Language = clan.Language;
        Type = clan.Type;
        Status = clan.Status;
        Edited?.Invoke();
    }
}
