namespace Brimhold.Clans;

/// <summary>
/// Sends what the player does in his clan over the clans channel. While the channel is closed nothing can go out,
/// and the player is told so instead of being left to think that it went; the caller then keeps what he entered.
/// </summary>
public static class ClanAction
{
    public const string NotSentKey = "clans_chat_not_sent";

    public static bool TrySend(WebSocketCTSType type, object? payload = null, string notSentKey = NotSentKey)
    {
        if (SharedAssets.ClansWebSocket.TrySend(type, payload))
            return true;
        PopupManager.OopsPopup(Localization.Get(notSentKey));
        return false;
    }
}
