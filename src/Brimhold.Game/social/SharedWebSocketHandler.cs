/*
 * Translates each match request message into one call on the match request popup, and reads a
 * payload only for the types whose popup call takes one. WebSocketClient forwards the whole range
 * from MatchRequestCreated to MatchRequestDetails here.
 */
namespace Brimhold;

/// <summary>Turns a channel's match request messages into what the match request popup shows.</summary>
public sealed class SharedWebSocketHandler
{
    private static MatchRequestPopup Popup => PopupManager.GetPopup<MatchRequestPopup>();

    public void HandleMessage(WebSocketSTC message)
    {
        // A type without a case is dropped silently, and the channel's own HandleMessage does not
        // see it either, so a new type inside the forwarded range needs a case here.
        switch (message.Type)
        {
            case WebSocketSTCType.MatchRequestCreated:
                Popup.OpenOutgoing(message.Deserialize<WebSocketMatchRequest>());
                break;
            case WebSocketSTCType.MatchRequestCancelled:
                Popup.MatchRequestCancelled();
                break;
            case WebSocketSTCType.MatchRequestIncoming:
                Popup.OpenIncoming(message.Deserialize<WebSocketMatchRequest>());
                break;
            case WebSocketSTCType.MatchRequestAccepted:
                Popup.MatchRequestAccepted();
                break;
            case WebSocketSTCType.MatchRequestDeclined:
                Popup.MatchRequestDeclined();
                break;
            case WebSocketSTCType.MatchRequestDetails:
                Popup.MatchRequestDetailsReceived(message.Deserialize<MatchmakingTicket>());
                break;
        }
    }
}
