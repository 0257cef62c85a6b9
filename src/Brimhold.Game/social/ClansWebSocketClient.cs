namespace Brimhold;

/// <summary>The clans channel: presence among clanmates and the challenges between them. Leaving a clan starts it afresh.</summary>
public sealed class ClansWebSocketClient : WebSocketClient
{
    private readonly SharedWebSocketHandler _sharedWebSocketHandler = new();
    private UserClanData? _watchedClanData;

    protected override string WebSocketName => "Clans";
    protected override string WebSocketEndpoint => LiveChannel.Clans;

    protected override void CustomRegisterEvents()
    {
        _watchedClanData = Player.Held?.ClanData;
        _watchedClanData?.ClanLeft += CloseAfresh;
    }

    protected override void CustomUnregisterEvents()
    {
        _watchedClanData?.ClanLeft -= CloseAfresh;
        _watchedClanData = null;
    }

    protected override void HandleMessage(WebSocketSTC message)
    {
        if (message.Type is >= WebSocketSTCType.MatchRequestCreated and <= WebSocketSTCType.MatchRequestDetails)
            _sharedWebSocketHandler.HandleMessage(message);
    }

    private void CloseAfresh() => CloseWebSocket(unregister: true);
}
