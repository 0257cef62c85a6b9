using System.Collections;

namespace Brimhold.Clans;

/// <summary>
/// The clan's chat: texts and emotes, event lines and card requests, in the order of their dates, newest at the
/// bottom. It asks for pages of history as the player scrolls to the top, takes live entries at any time, and applies
/// donations to the player's cards. Rows come from pools that are warmed when the menu loads, so that no live entry
/// can make a pool first. Leaving the clan empties it, through the clans channel, which follows the clan state
/// through every reload of the account.
/// </summary>
public sealed partial class ClanTabChatContent : View
{
    private const float RetrySeconds = 1;

    private readonly Template<ClanChatTextBubble> _textBubble = new(
        nameof(ClanChatTextBubble),
        () => new ClanChatTextBubble(compact: false).Node
    );
    private readonly Template<ClanChatTextBubble> _textBubbleSimple = new(
        "ClanChatTextBubbleSimple",
        () => new ClanChatTextBubble(compact: true).Node
    );
    private readonly Template<ClanChatEventBar> _eventBar = Template.Of<ClanChatEventBar>();
    private readonly Template<ClanChatCardRequestItem> _cardRequestItem = Template.Of<ClanChatCardRequestItem>();

    private Node _items = null!;
    private ScrollView? _scroll;
    private KeyedList<ClanChatMessage, ClanChatEntryKey> _rows = null!;
    private Node _loadingMessagesGO = null!;
    private List<ClanChatMessage> _rawMessages = [];
    private List<ClanChatMessage> _messages = [];
    private HashSet<int> _chatMessageIds = [];
    private HashSet<int> _eventIds = [];
    private HashSet<int> _cardRequestIds = [];
    private ClanChatAll? _lastAllMessages;
    private bool _waitingForMessages;
    private bool _pageRequestSent;
    private bool _isWarm;
    private bool _isNewBatch;
    private int? _clanId;

    /// <summary>The entries shown, oldest first.</summary>
    public IReadOnlyList<ClanChatMessage> Messages => _messages;

    public bool IsWaitingForMessages => _waitingForMessages;

    /// <summary>The chat tab's scroll view, which holds the feed.</summary>
    public ScrollView? ScrollRect => _scroll ??= FindScrollRect();

    /// <summary>Warms the pools, once. The menu calls it as it loads; a feed that is used before does it then.</summary>
    public void InitHandler()
    {
        if (_isWarm)
            return;
        _isWarm = true;
        _items.DestroyChildren();
        PoolManager.WarmPool(_textBubble, _items, 50);
        PoolManager.WarmPool(_textBubbleSimple, _items, 50);
        PoolManager.WarmPool(_eventBar, _items, 50);
        PoolManager.WarmPool(_cardRequestItem, _items, 10);
    }

    public void RequestPagedMessages()
    {
        Trace("RequestPagedMessages");
        if (_waitingForMessages)
            return;
        (_waitingForMessages, _pageRequestSent) = (true, false);
        _loadingMessagesGO.Active = true;
        Trace("RequestPagedMessages TRUE");
        var page = _lastAllMessages is { } last ? last.Page + 1 : 0;
        StartRoutine(SendPageRequest(page));
    }

    /// <summary>Vertically 1 is the top, where the oldest entries are.</summary>
    public void ScrollRectChanged(float position)
    {
        if (_lastAllMessages is not { HasMore: true } || position < 0.99f)
            return;
        Trace("ScrollRectChanged.RequestPagedMessages");
        RequestPagedMessages();
    }

    public void HandlePagedMessages(ClanChatAll all)
    {
        Trace($"HandlePagedMessages | Page {all.Page}");
        FollowClan();
        if (all.Page == 0)
            Reset();
        _rawMessages.AddRange(all.Messages.Items);
        _rawMessages.AddRange(all.Events.Items);
        _rawMessages.AddRange(all.CardRequests);
        var count = all.HasMore ? all.PageSize * (all.Page + 1) : _rawMessages.Count;
        var shown = _rawMessages.OrderByDescending(entry => entry.DateCreated).Take(count).Reverse();
        Add(shown, isNewMessage: false);
        if (all.Page == 0 && ScrollRect is { } view)
            view.Position = 0;
        _lastAllMessages = all;
        (_waitingForMessages, _pageRequestSent) = (false, false);
        _loadingMessagesGO.Active = false;
    }

    public void AddMessage(ClanChatMessage message, bool isNewMessage)
    {
        FollowClan();
        Add([message], isNewMessage);
    }

    /// <summary>A request that has all its copies leaves the feed for good; any other is drawn anew.</summary>
    public void UpdateCardRequest(ClanCardRequest request)
    {
        var index = _messages.FindIndex(entry =>
            entry.MessageType == ClanChatMessageType.CardRequest && entry.Id == request.Id
        );
        if (index < 0 || _rows.RowOf(ClanChatEntryKey.Of(_messages[index])) is not { } row)
            return;
        if (request.RemainingQuantity <= 0)
        {
            _messages.RemoveAt(index);
            _rows.Show(_messages);
            return;
        }
        _messages[index] = request;
        _rows.Show(_messages);
        row.Get<ClanChatCardRequestItem>().Setup(request);
    }

    /// <summary>The requester gains the copies; anyone else who is told is the donor, who gives them and is paid.</summary>
    public void HandleCardDonation(ClanCardDonation donation)
    {
        if (
            _messages.Find(entry => entry is ClanCardRequest { } shown && shown.Id == donation.RequestId)
            is not ClanCardRequest request
        )
            return;
        if (Player.GetUserCard(request.CardId) is not { } card)
            return;
        var clanData = Player.ClanData;
        if (request.UserId == Player.Data.UserId)
            card.CardCount += donation.Quantity;
        else
        {
            card.CardCount -= donation.Quantity;
            var row = _rows.RowOf(ClanChatEntryKey.Of(request))?.Get<ClanChatCardRequestItem>();
            MainMenuAssets.MainMenuParticleSystems?.GrantResources(
                new MainMenuParticleSystems.Options
                {
                    Type = ResourceType.Gold,
                    Quantity = donation.GoldReward,
                    EmitOrigin = row?.DonateBB.Node,
                    UseDefaultTarget = false,
                }
            );
            if (!clanData.Donations.Exists(held => held.Id == donation.Id))
                clanData.Donations.Add(donation);
        }
        card.TriggerChanged();
    }

    /// <summary>Empties the feed. A page that was asked for no longer counts as awaited.</summary>
    public void Reset()
    {
        Trace("Reset");
        _lastAllMessages = null;
        _rawMessages = [];
        _messages = [];
        _rows.Show(_messages);
        (_chatMessageIds, _eventIds, _cardRequestIds) = ([], [], []);
        (_waitingForMessages, _pageRequestSent) = (false, false);
        _loadingMessagesGO.Active = false;
        _clanId = Player.Held?.ClanData.Clan?.Id;
    }

    protected override void OnEnabled()
    {
        _ = ScrollRect;
        FollowClan();
        if (_lastAllMessages is null)
            RequestPagedMessages();
    }

    // A request that never went out stops with the feed; one that did is still answered, so it stays awaited.
    protected override void OnDisabled()
    {
        if (!_waitingForMessages || _pageRequestSent)
            return;
        _waitingForMessages = false;
        _loadingMessagesGO.Active = false;
    }

    private IEnumerator SendPageRequest(int page)
    {
        while (true)
        {
            var sent = SharedAssets.ClansWebSocket.TrySend(WebSocketCTSType.RequestPagedClanMessages, page);
            Trace($"RequestPagedMessages.TrySend | Success: {sent}");
            if (sent)
            {
                _pageRequestSent = true;
                yield break;
            }
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    /// <summary>Shows the entries that are new to the feed, each at the place of its date.</summary>
    private void Add(IEnumerable<ClanChatMessage> entries, bool isNewMessage)
    {
        InitHandler();
        var added = new List<ClanChatMessage>();
        foreach (var entry in entries)
        {
            if (!IdsOf(entry)?.Add(entry.Id) ?? true)
                continue;
            var index = _messages.FindIndex(shown => shown.DateCreated > entry.DateCreated);
            _messages.Insert(index < 0 ? _messages.Count : index, entry);
            added.Add(entry);
        }
        if (added.Count == 0)
            return;
        _isNewBatch = isNewMessage;
        try
        {
            _rows.Show(_messages);
        }
        catch (Exception exception)
        {
            CatLogger.LogException(LogCategory.ClansWebSocket, exception);
        }
        // An entry whose row could not be made is not shown.
        _messages.RemoveAll(entry => _rows.RowOf(ClanChatEntryKey.Of(entry)) is null);
    }

    private HashSet<int>? IdsOf(ClanChatMessage entry) =>
        entry switch
        {
            ClanChatTextOrEmote => _chatMessageIds,
            ClanChatEvent => _eventIds,
            ClanCardRequest => _cardRequestIds,
            _ => null,
        };

    // The clans channel resets the feed when the player leaves; a feed that finds another clan starts afresh too.
    private void FollowClan()
    {
        if (Player.Held?.ClanData.Clan?.Id != _clanId)
            Reset();
    }

    private ScrollView? FindScrollRect()
    {
        if (Node.Parent?.FindAbove<ScrollView>() is not { } view)
            return null;
        view.Changed += ScrollRectChanged;
        view.Node.Rect.Resized += () => FillView(view);
        FillView(view);
        return view;
    }

    private void FillView(ScrollView view) => Node.Rect.MinSize = new Vector2(0, view.Node.Rect.Size.Y);

    private static void Trace(string message) => CatLogger.Trace(LogCategory.ClansWebSocket, message);
}
