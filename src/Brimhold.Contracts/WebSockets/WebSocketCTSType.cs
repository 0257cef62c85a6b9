namespace Brimhold.WebSockets;

/// <summary>The numbers of the messages that a game sends. The clans' own start at 1000.</summary>
public enum WebSocketCTSType
{
    StatusChange = 2,
    CreateFriendRequest = 4,
    CancelFriendRequest = 5,
    AcceptFriendRequest = 6,
    DeclineFriendRequest = 7,
    RemoveFriend = 8,
    RequestAllStatuses = 9,
    RequestMatch = 100,
    CancelMatchRequest = 101,
    AcceptMatchRequest = 102,
    DeclineMatchRequest = 103,
    DisbandClan = 1000,
    LeaveClan = 1001,
    ClanChatText = 1002,
    ClanCardRequest = 1003,
    ClanCardDonation = 1004,
    RequestPagedClanMessages = 1006,
    PromoteClanMember = 1007,
    DemoteClanMember = 1008,
    KickClanMember = 1009,
    EditClan = 1010,
    ClanChatEmote = 1011,
    AcceptClanRequest = 1012,
    DeclineClanRequest = 1013,
}
