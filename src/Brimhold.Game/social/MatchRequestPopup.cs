namespace Brimhold;

/// <summary>
/// A challenge between two players, from either side: waiting for the answer, asked to answer, accepted or declined.
/// The live channel's answers change it, never a click. Whatever becomes of the challenge, there is a way back to
/// the menu: a channel that closes, or a match server that cannot be reached, closes it with a notice, and leaving the
/// clan closes a clanmate's challenge.
/// </summary>
public sealed partial class MatchRequestPopup : Popup
{
    private const int DeckSize = 6;

    private Label _title = null!;
    private Label _subtitle = null!;
    private Label _gameMode = null!;
    private Image _circle = null!;
    private Label _playerName = null!;
    private Label _opponentName = null!;
    private Avatar _playerAvatar = null!;
    private Avatar _opponentAvatar = null!;
    private Node _cancelButton = null!;
    private Node _acceptedCheck = null!;
    private Node _declinedX = null!;
    private Node _closePopupButton = null!;
    private Node _acceptDeclineButtons = null!;
    private Button _acceptButton = null!;
    private Button _declineButton = null!;
    private Node _opponentDeckGO = null!;
    private readonly BasicCard[] _opponentDeck = new BasicCard[DeckSize];
    private WebSocketClient? _watchedChannel;
    private bool _awaitsAnswer;

    /// <summary>The request shown, as the live channel sent it.</summary>
    public WebSocketMatchRequest? MatchRequest { get; private set; }

    /// <summary>The channel that carries the request shown.</summary>
    public WebSocketClient WebSocketClient => IsClan ? SharedAssets.ClansWebSocket : SharedAssets.FriendsWebSocket;

    protected override bool DoNotAnimate => true;

    /// <summary>
    /// Whether one of its buttons has sent a message on the channel that the backend has not answered yet, so that an
    /// error there is about this challenge. Any other error, such as a refused friend request, leaves it as it is.
    /// </summary>
    public bool AwaitsAnswerOn(WebSocketClient channel) => _awaitsAnswer && IsOpen && WebSocketClient == channel;

    /// <summary>The player's own challenge was made.</summary>
    public void OpenOutgoing(WebSocketMatchRequest request)
    {
        OpenOver(request, fromTop: false);
        _subtitle.Text = Localization.Get("popup_friend_match_waiting_response");
        _subtitle.Node.Active = true;
        _cancelButton.Active = true;
    }

    /// <summary>Another player challenges this one. A Co-Op challenge shows the challenger's deck.</summary>
    public void OpenIncoming(WebSocketMatchRequest request)
    {
        OpenOver(request, fromTop: true);
        _acceptDeclineButtons.Active = true;
        _opponentDeckGO.Active = request.GameMode == GameMode.COOP;
        if (!_opponentDeckGO.Active)
            return;
        var cards = request.OpponentCardIds ?? [];
        for (var i = 0; i < DeckSize; i++)
        {
            _opponentDeck[i].Node.Active = i < cards.Count;
            if (i < cards.Count)
                _opponentDeck[i].Setup(cards[i]);
        }
    }

    public void MatchRequestCancelled() => Close();

    public void MatchRequestAccepted()
    {
        Reset();
        _title.Text = Localization.Get(
            IsClan ? "popup_match_request_accepted_clan_title" : "popup_match_request_accepted_friend_title"
        );
        _subtitle.Text = Localization.Get("popup_friend_match_loading_match");
        _subtitle.Node.Active = true;
        _acceptedCheck.Active = true;
    }

    public void MatchRequestDeclined()
    {
        Reset();
        _title.Text = Localization.Get(
            IsClan ? "popup_match_request_declined_clan_title" : "popup_match_request_declined_friend_title"
        );
        _declinedX.Active = true;
        _closePopupButton.Active = true;
    }

    /// <summary>
    /// This game closed the connection that carries the challenge, as on leaving the clan. The backend drops a player's
    /// challenge with his connection and tells only the other player, so nothing would answer this one any more.
    /// </summary>
    public void ChannelDropped(WebSocketClient channel)
    {
        if (IsOpen && WebSocketClient == channel)
            Close();
    }

    /// <summary>The match is ready: the player joins it as one found by matchmaking.</summary>
    public void MatchRequestDetailsReceived(MatchmakingTicket ticket) => SharedAssets.GameSetup.JoinMatch(ticket);

    public override void Close()
    {
        _awaitsAnswer = false;
        Watch(null);
        base.Close();
    }

    protected override void OnEnabled() => SharedAssets.GameSetup.ConnectionLost += ConnectionLost;

    protected override void OnDisabled()
    {
        SharedAssets.GameSetup.ConnectionLost -= ConnectionLost;
        Watch(null);
    }

    /// <summary>Opening an open popup only fills it anew.</summary>
    private void OpenOver(WebSocketMatchRequest request, bool fromTop)
    {
        var wasOpen = IsOpen;
        Open(hasOverlay: true, closeOnOverlayClick: false);
        Reset();
        SetupSharedDetails(request);
        _title.Text = Localization.Get(IsClan ? "popup_match_request_clan_title" : "popup_match_request_friend_title");
        Watch(WebSocketClient);
        if (!wasOpen)
            StartRoutine(fromTop ? SlideDown() : PopUp());
    }

    private void SetupSharedDetails(WebSocketMatchRequest request)
    {
        MatchRequest = request;
        var isCoop = request.GameMode == GameMode.COOP;
        _gameMode.Text = isCoop ? "Co-Op" : "PvP";
        _circle.Sprite = Sprite.Named(isCoop ? "icons/Shield" : "icons/Swords");
        _playerName.Text = request.Username;
        _playerAvatar.Setup(request.Avatar, request.AvatarFrame);
        _opponentName.Text = request.OpponentUsername;
        _opponentAvatar.Setup(request.OpponentAvatar, request.OpponentAvatarFrame);
    }

    private void Reset()
    {
        _closePopupButton.Active = _cancelButton.Active = _subtitle.Node.Active = false;
        _acceptDeclineButtons.Active = _acceptedCheck.Active = _declinedX.Active = _opponentDeckGO.Active = false;
        _acceptButton.Disabled = _declineButton.Disabled = false;
        _awaitsAnswer = false;
    }

    private bool IsClan => MatchRequest?.Type == MatchRequestType.Clan;

    private void Send(WebSocketCTSType type) => _awaitsAnswer |= WebSocketClient.TrySend(type, MatchRequest);

    /// <summary>Follows the closing of the request's channel, while the popup is open.</summary>
    private void Watch(WebSocketClient? channel)
    {
        _watchedChannel?.ChannelClosed -= ChannelClosed;
        _watchedChannel = channel;
        _watchedChannel?.ChannelClosed += ChannelClosed;
    }

    private void ChannelClosed() => CloseThen(() => PopupManager.LocalizedInfoPopup("info_match_request_lost"));

    private void ConnectionLost() => CloseThen(() => PopupManager.LocalizedInfoPopup("info_matchmaking_cancelled"));

    private System.Collections.IEnumerator PopUp() =>
        Tween.Over(0.22f, Ease.OutBack, t => Node.Scale = new Vector2(float.Lerp(0.8f, 1, t)));

    private System.Collections.IEnumerator SlideDown() =>
        Tween.Over(0.3f, Ease.Out, t => Node.LocalPosition = new Vector2(0, float.Lerp(600, 0, t)));
}
