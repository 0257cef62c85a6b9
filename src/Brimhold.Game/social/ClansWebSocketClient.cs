namespace Brimhold;

/// <summary>
/// The clans channel: presence among clanmates and the challenges between them. Leaving a clan starts it afresh, and
/// joining one asks for the new clanmates' statuses and tells them this player's.
/// </summary>
public sealed class ClansWebSocketClient : WebSocketClient
{
    private readonly SharedWebSocketHandler _sharedWebSocketHandler = new();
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

    protected override void HandleMessage(WebSocketSTC message)
    {
        if (message.Type is >= WebSocketSTCType.MatchRequestCreated and <= WebSocketSTCType.MatchRequestDetails)
            _sharedWebSocketHandler.HandleMessage(message);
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

    private void CloseAfresh() => CloseWebSocket(unregister: true);

    private void ClanJoined()
    {
        RequestAllStatuses();
        SendStatus();
    }
}
