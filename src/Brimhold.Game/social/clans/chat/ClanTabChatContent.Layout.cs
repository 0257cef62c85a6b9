namespace Brimhold.Clans;

public sealed partial class ClanTabChatContent
{
    // A short chat stands at the bottom, by the footer, as a long one does when scrolled to its end.
    protected override Node Layout() =>
        Ui.Stack(
            Ui.Column(
                0,
                Ui.Spacer(),
                Ui.Column(Theme.SmallGap)
                    .AlignChildren(Anchor.Top)
                    .Pad(Theme.Gap, Theme.Gap)
                    .Named("Items")
                    .As(out _items)
                    .Listing(
                        out _rows,
                        ClanChatEntryKey.Of,
                        MakeRow,
                        anchor: ScrollEnd.End,
                        release: PoolManager.ReleaseObject
                    )
            ),
            Ui.Spinner(120).Named("Loading").At(Anchor.Top, 0, -40).As(out _loadingMessagesGO).Hidden()
        );

    /// <summary>
    /// A row from the pool of the entry's kind. A text that follows a text of the same author, just before it in the
    /// feed, gets the compact bubble; an emote never does.
    /// </summary>
    private Node MakeRow(ClanChatMessage entry)
    {
        switch (entry)
        {
            case ClanChatTextOrEmote message:
                var bubble = PoolManager.SpawnObject(
                    FollowsSameAuthor(message) ? _textBubbleSimple : _textBubble,
                    _items
                );
                Setup(bubble, row => row.Get<ClanChatTextBubble>().Setup(message, _isNewBatch));
                return bubble;
            case ClanChatEvent clanEvent:
                var bar = PoolManager.SpawnObject(_eventBar, _items);
                Setup(bar, row => row.Get<ClanChatEventBar>().Setup(clanEvent));
                return bar;
            case ClanCardRequest request:
                var item = PoolManager.SpawnObject(_cardRequestItem, _items);
                Setup(item, row => row.Get<ClanChatCardRequestItem>().Setup(request));
                return item;
            default:
                throw new ArgumentException($"A chat entry of the kind {entry.MessageType} has no row.");
        }
    }

    // A row that cannot be set up goes back to its pool, and the list leaves its entry out.
    private static void Setup(Node row, Action<Node> setup)
    {
        // The pool puts a row at a point of the world; in the feed the layout places it.
        row.LocalPosition = Vector2.Zero;
        try
        {
            setup(row);
        }
        catch
        {
            PoolManager.ReleaseObject(row);
            throw;
        }
    }

    private bool FollowsSameAuthor(ClanChatTextOrEmote message)
    {
        if (!string.IsNullOrEmpty(message.EmoteId))
            return false;
        var index = _messages.IndexOf(message);
        return index > 0 && _messages[index - 1] is ClanChatTextOrEmote before && before.UserId == message.UserId;
    }
}
