namespace Brimhold;

/// <summary>
/// The clans channel: presence among clanmates, their challenges, and what the other members do, written into the
/// account's clan state. Leaving a clan starts it afresh, and joining one asks for the new clanmates' statuses and
/// tells them this player's. Messages about the own clan are ignored while the player has none.
/// </summary>
public sealed class ClansWebSocketClient : WebSocketClient
{
    private UserClanData? _watchedClanData;

    protected override string WebSocketName => "Clans";
    protected override string WebSocketEndpoint => LiveChannel.Clans;

    protected override void CustomRegisterEvents()
    {
        Player.UserDataRefreshed += WatchClanData;
        WatchClanData();
    }

    protected override void CustomUnregisterEvents()
    {
        Player.UserDataRefreshed -= WatchClanData;
        Watch(null);
    }

    private static UserClanData ClanData => Player.ClanData;

    /// <summary>The chat of the menu's clans tab, which takes the clan's entries also while it is not shown.</summary>
    private static ClanTabChatContent? ChatContent =>
        MainMenuAssets.MainMenuManager?.ClansTab.ContentActive.ChatTab.Content;

    protected override void HandleMessage(WebSocketSTC message)
    {
        switch (message.Type)
        {
            case WebSocketSTCType.ClanDisbanded:
                ClanData.LeaveClan();
                break;
            case WebSocketSTCType.PlayerLeftClan:
                MemberGone(message.Deserialize<int>());
                break;
            case WebSocketSTCType.PlayerJoinedClan when ClanData.IsInClan:
                ClanData.Clan.AddMember(message.Deserialize<ClanMember>());
                break;
            case WebSocketSTCType.ClanChatMessage:
                ChatContent?.AddMessage(message.Deserialize<ClanChatTextOrEmote>(), isNewMessage: true);
                break;
            case WebSocketSTCType.NewClanCardRequest:
                var request = message.Deserialize<ClanCardRequest>();
                ChatContent?.AddMessage(request, isNewMessage: true);
                // The cooldown starts when the request arrives, as the backend's clock may differ.
                if (request.UserId == Player.Data.UserId && ClanData.ClanMember is { } own)
                    own.LastCardRequest = ServerClock.UtcNow;
                break;
            case WebSocketSTCType.UpdateClanCardRequest:
                ChatContent?.UpdateCardRequest(message.Deserialize<ClanCardRequest>());
                break;
            case WebSocketSTCType.NewClanChatEvent:
                ChatContent?.AddMessage(message.Deserialize<ClanChatEvent>(), isNewMessage: true);
                break;
            case WebSocketSTCType.PagedClanMessages:
                ChatContent?.HandlePagedMessages(message.Deserialize<ClanChatAll>());
                break;
            case WebSocketSTCType.ClanCardDonation:
                ChatContent?.HandleCardDonation(message.Deserialize<ClanCardDonation>());
                break;
            case WebSocketSTCType.ClanMemberPromoted or WebSocketSTCType.ClanMemberDemoted when ClanData.IsInClan:
                ClanTabHome.UpdateMemberRole(message.Deserialize<ClanMember>());
                break;
            case WebSocketSTCType.ClanMemberKicked when ClanData.IsInClan:
                ClanTabHome.RemoveMember(message.Deserialize<int>());
                break;
            case WebSocketSTCType.ClanEdited when ClanData.IsInClan:
                ClanData.Clan.EditClan(message.Deserialize<Clan>());
                break;
            case WebSocketSTCType.ClanRequestAccepted:
                ClanData.JoinClan(message.Deserialize<CreateClanResponse>());
                break;
            case WebSocketSTCType.ClanRequestDeclined:
                ClanData.PendingRequest = null;
                break;
            case WebSocketSTCType.ClanRequestCreated when ClanData.IsInClan:
                ClanData.Clan.AddRequest(message.Deserialize<ClanRequest>());
                break;
            case WebSocketSTCType.ClanRequestCancelled when ClanData.IsInClan:
                ClanData.Clan.RemoveRequest(new ClanRequest { Id = message.Deserialize<int>() });
                break;
            case WebSocketSTCType.ClanInvitationCreated:
                ClanData.AddInvitation(message.Deserialize<ClanInvitation>());
                break;
        }
    }

    /// <summary>A member who comes or goes was last active now; a mere change of availability leaves that alone.</summary>
    protected override void ApplyStatus(PlayerStatus status)
    {
        if (!ClanData.IsInClan)
            return;
        if (ClanData.Clan.Members.Find(member => member.UserId == status.UserId) is not { } member)
            return;
        if (member.IsOnline != status.IsOnline)
            member.BasicInfo.LastActivity = ServerClock.UtcNow;
        member.IsOnline = status.IsOnline;
        member.IsAvailable = status.IsAvailable;
    }

    private static void MemberGone(int userId)
    {
        if (!ClanData.IsInClan)
            return;
        if (userId == Player.Data.UserId)
            ClanData.LeaveClan();
        else
            ClanData.Clan.TryRemoveMember(userId);
    }

    // A reload brings a new clan state, and the old one raises nothing more.
    private void WatchClanData() => Watch(Player.Held?.ClanData);

    private void Watch(UserClanData? clanData)
    {
        _watchedClanData?.ClanLeft -= CloseAfresh;
        _watchedClanData?.ClanJoined -= ClanJoined;
        _watchedClanData = clanData;
        _watchedClanData?.ClanLeft += CloseAfresh;
        _watchedClanData?.ClanJoined += ClanJoined;
    }

    // The chat of the clan that was left goes with it, whether or not it is shown, and so does a challenge of a clanmate.
    private void CloseAfresh()
    {
        CloseWebSocket(unregister: true);
        ChatContent?.Reset();
        foreach (var popup in PopupManager.OpenPopups.OfType<MatchRequestPopup>())
            popup.ChannelDropped(this);
    }

    private void ClanJoined()
    {
        RequestAllStatuses();
        SendStatus();
    }
}
