/*
 * Builds clan data in memory and writes it straight into the loaded account, so that screens can
 * show it without a request. Join comes first, since Named searches the clan that Join stored. The
 * members it finds serve as authors for Text, Emote and Request, while Event takes just a name.
 * Page then splits a mixed sequence of such entries by type into messages, events and card
 * requests, keeping their order within each kind.
 */
namespace Brimhold.Harness;

/// <summary>
/// A clan of six that only the game's copy of the account holds, with the player among them: for screens and tests
/// of what a member sees, where nothing is to reach the backend. The others are Marrowgate (the Monarch, unless the
/// player is), Wren (a busy Commander), Ash of the Vale (a Noble, offline), Quillon and Brannoch (Knights).
/// </summary>
public static class SampleClan
{
    /// <summary>
    /// Shared by the clan, its members and its applicants, so that their clan ids agree.
    /// </summary>
    public const int ClanId = 7;

    /// <summary>
    /// Free becomes IsAvailable, and HoursAgo is taken off the current time in Join: 0.2 puts
    /// Wren's last activity twelve minutes back. The order matters, because a member's id, trophies
    /// and avatar follow from the position.
    /// </summary>
    private static readonly (string Name, ClanRole Role, bool Online, bool Free, double HoursAgo)[] Others =
    [
        ("Marrowgate", ClanRole.Monarch, true, true, 0),
        ("Wren", ClanRole.Commander, true, false, 0.2),
        ("Ash of the Vale", ClanRole.Noble, false, false, 5),
        ("Quillon", ClanRole.Knight, true, true, 1),
        ("Brannoch", ClanRole.Knight, false, false, 30),
    ];

    /// <summary>Makes the player a member in that role; a Monarch player takes Marrowgate's place.</summary>
    public static Clan Join(ClanRole role)
    {
        // The account must be loaded by now: its id and name go into the first member, and the
        // clan is stored in it.
        var me = Player.Data;
        // The filter runs before the numbering, so ids stay without gaps. For a Knight, Marrowgate
        // gets id 2 and user id 900100, and Brannoch id 6. For a Monarch, Marrowgate drops out,
        // Wren takes id 2 and user id 900100, and the clan has five members. The player is
        // prepended with id 1, which is why members[0] below is the player.
        var members = Others
            .Where(other => other.Role != ClanRole.Monarch || role != ClanRole.Monarch)
            .Select(
                (other, i) =>
                    Member(
                        i + 2,
                        900_100 + i,
                        other.Name,
                        other.Role,
                        other.Online,
                        other.Free,
                        Time.UtcNow.AddHours(-other.HoursAgo)
                    )
            )
            .Prepend(Member(1, me.UserId, me.Username, role, true, true, Time.UtcNow))
            .ToList();
        var clan = new Clan
        {
            Id = ClanId,
            Code = "#0A1F3",
            Name = "Lanterns_of.Vale",
            Type = ClanType.Private,
            Playstyle = ClanPlaystyle.Active,
            TrophiesRequired = 1200,
            CrestBackgroundColor = ClanCrestBackgroundColor.OrangeBlue,
            CrestInsignia = ClanCrestInsignia.Lion,
            Members = members,
            Requests = [Applicant(1, 900_300, "Tamsin", 1450), Applicant(2, 900_301, "Oakheart", 1320)],
        };
        (me.ClanData.Clan, me.ClanData.ClanMember) = (clan, members[0]);
        return clan;
    }

    /// <summary>
    /// Needs a clan from Join. An unknown name gives null despite the non-null return type, and so
    /// does Marrowgate when the player is the Monarch; the failure then shows at the first use of
    /// the result.
    /// </summary>
    public static ClanMember Named(string name) =>
        Player.ClanData.Clan!.Members.Find(member => member.BasicInfo.Username == name)!;

    public static ClanChatTextOrEmote Text(int id, ClanMember author, string text, DateTime at) =>
        Said(id, author, at, text, "");

    public static ClanChatTextOrEmote Emote(int id, ClanMember author, string emoteId, DateTime at) =>
        Said(id, author, at, "", emoteId);

    /// <summary>
    /// The message type is derived from the emote id, so Text and Emote each fill one of the two
    /// contents and cannot disagree with the type.
    /// </summary>
    private static ClanChatTextOrEmote Said(int id, ClanMember author, DateTime at, string text, string emoteId) =>
        new()
        {
            Id = id,
            UserId = author.UserId,
            BasicInfo = author.BasicInfo,
            Text = text,
            EmoteId = emoteId,
            MessageType = emoteId == "" ? ClanChatMessageType.Text : ClanChatMessageType.Emote,
            DateCreated = at,
        };

    /// <summary>
    /// The target carries a username and no user id, so it can be somebody who is not among the
    /// clan's members.
    /// </summary>
    public static ClanChatEvent Event(int id, ClanChatEventType type, string name, string? data, DateTime at) =>
        new()
        {
            Id = id,
            EventType = type,
            Data = data,
            TargetBasicInfo = new() { Username = name },
            DateCreated = at,
        };

    /// <summary>
    /// The quantities are stored as given, without comparing them: wanted 10 and received 4 make a
    /// partly filled request.
    /// </summary>
    public static ClanCardRequest Request(
        int id,
        ClanMember author,
        CardId card,
        int wanted,
        int received,
        DateTime at
    ) =>
        new()
        {
            Id = id,
            UserId = author.UserId,
            BasicInfo = author.BasicInfo,
            CardId = card,
            RequestQuantity = wanted,
            ReceivedQuantity = received,
            DateCreated = at,
        };

    /// <summary>One page of history with these entries, the newest page unless told otherwise.</summary>
    public static ClanChatAll Page(IEnumerable<ClanChatMessage> entries, int page = 0, bool hasMore = false) =>
        new()
        {
            Messages = new()
            {
                Page = page,
                PageSize = 25,
                HasMore = hasMore,
                Items = [.. entries.OfType<ClanChatTextOrEmote>()],
            },
            Events = new()
            {
                Page = page,
                PageSize = 25,
                Items = [.. entries.OfType<ClanChatEvent>()],
            },
            CardRequests = [.. entries.OfType<ClanCardRequest>()],
        };

    /// <summary>
    /// Applicants have their own id sequence from 1; their user ids start at 900300, apart from the
    /// members' at 900100.
    /// </summary>
    private static ClanRequest Applicant(int id, int userId, string name, int trophies) =>
        new()
        {
            Id = id,
            ClanId = ClanId,
            UserId = userId,
            BasicInfo = new()
            {
                Username = name,
                TrophyCount = trophies,
                Avatar = "Avatar_CommonMale",
            },
        };

    /// <summary>
    /// User id, clan id and role are written to both the member and its BasicInfo, so change them
    /// together. Trophies fall by 200 per id: 2200 for the player with id 1, 1200 for id 6, which
    /// just meets the clan's requirement. Online status is independent of the last activity, so
    /// Quillon is online with an activity an hour old.
    /// </summary>
    private static ClanMember Member(
        int id,
        int userId,
        string name,
        ClanRole role,
        bool online,
        bool free,
        DateTime lastActivity
    ) =>
        new()
        {
            Id = id,
            ClanId = ClanId,
            UserId = userId,
            Role = role,
            IsOnline = online,
            IsAvailable = free,
            BasicInfo = new()
            {
                UserId = userId,
                ClanId = ClanId,
                Username = name,
                Role = role,
                Avatar = id % 2 == 0 ? "Avatar_CommonFemale" : "Avatar_CommonMale",
                TrophyCount = 2400 - 200 * id,
                LastActivity = lastActivity,
            },
        };
}
