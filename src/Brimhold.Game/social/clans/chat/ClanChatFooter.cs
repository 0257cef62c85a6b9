namespace Brimhold.Clans;

/// <summary>
/// The bar under the clan chat: write a text, send an emote, ask the clan for cards, or challenge an online member.
/// The text bubble and the emote picker open above it, and close on a tap anywhere else.
/// </summary>
public sealed class ClanChatFooter : View
{
    private const float BarHeight = 170;

    private ClanChatBubbleInput _chatBubbleInput = null!;
    private ClanChatSelectEmote _chatSelectEmote = null!;
    private Node _chatBB = null!;
    private Node _selectEmoteBB = null!;

    public bool IsBubbleInputOpen => _chatBubbleInput.Node.Active;

    public bool IsSelectEmoteOpen => _chatSelectEmote.Node.Active;

    public void ChatButtonClicked() => _chatBubbleInput.Node.Active = !_chatBubbleInput.Node.Active;

    public void EmoteButtonClicked() => _chatSelectEmote.Node.Active = !_chatSelectEmote.Node.Active;

    public void RequestCardsClicked()
    {
        var popup = PopupManager.GetPopup<ClanCardRequestPopup>();
        popup.Setup();
        popup.Open();
    }

    public void BattleClicked() => PopupManager.GetPopup<ClanBattlePopup>().Open();

    public void CloseBubbleInput() => _chatBubbleInput.Node.Active = false;

    public void CloseSelectEmote() => _chatSelectEmote.Node.Active = false;

    // A press on the bubble's own button is left to that button, which closes the bubble by itself.
    public void ClickedOutsideBubbleInput()
    {
        if (!_chatBB.Rect.Contains(Input.Pointer))
            CloseBubbleInput();
    }

    public void ClickedOutsideSelectEmote()
    {
        if (!_selectEmoteBB.Rect.Contains(Input.Pointer))
            CloseSelectEmote();
    }

    public void MessageSent() => CloseBubbleInput();

    public void EmoteSent() => CloseSelectEmote();

    // The bubble takes its height from the feed, which then ends above it, so that the newest entries stay in sight
    // while the player writes his answer. The picker, closed by its first tap, lies over the feed.
    protected override Node Layout() =>
        Ui.Column(
            0,
            Ui.Child(out _chatBubbleInput).Width(1000).Hidden(),
            Ui.Stack(
                    Ui.Row(
                            Theme.Gap,
                            Ui.IconButton("Chat", ButtonColor.Blue, ChatButtonClicked, 128)
                                .Named("Chat")
                                .As(out _chatBB),
                            Ui.IconButton("Emote", ButtonColor.Yellow, EmoteButtonClicked, 128)
                                .Named("Emote")
                                .As(out _selectEmoteBB),
                            Ui.IconButton("Cards", ButtonColor.Green, RequestCardsClicked, 128).Named("RequestCards"),
                            Ui.IconButton("Swords", ButtonColor.Orange, BattleClicked, 128).Named("Battle")
                        )
                        .Fit(),
                    Ui.Child(out _chatSelectEmote).At(Anchor.Top, 0, 0).Pivot(Anchor.Bottom).Hidden()
                )
                .On(Theme.Bar)
                .Height(BarHeight)
        );

    protected override void OnEnabled()
    {
        CloseBubbleInput();
        CloseSelectEmote();
    }
}
