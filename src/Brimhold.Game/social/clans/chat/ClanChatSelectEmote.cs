namespace Brimhold.Clans;

/// <summary>The emote picker of the clan chat: a tap sends the emote to the clan.</summary>
public sealed class ClanChatSelectEmote : SelectEmoteBase
{
    public void ClickedOutside() => Footer?.ClickedOutsideSelectEmote();

    /// <summary>The footer is told whether or not the channel took the emote.</summary>
    protected override void Picked(AnimatedEmote emote)
    {
        SharedAssets.ClansWebSocket.TrySend(WebSocketCTSType.ClanChatEmote, emote.EmoteId);
        Footer?.EmoteSent();
    }

    protected override Node Layout() =>
        PageLayout().On(Theme.Dialog).Pad(Theme.Gap).Shield().With(new ClickOutside(ClickedOutside));

    private ClanChatFooter? Footer => Node.Parent?.FindAbove<ClanChatFooter>();
}
