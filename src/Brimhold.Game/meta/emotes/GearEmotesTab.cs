namespace Brimhold;

/// <summary>The emotes page of the cards tab: the emote deck above the collection.</summary>
public sealed class GearEmotesTab(Action scrollToTop) : View
{
    public EmoteCollections Collections { get; } = new(scrollToTop);

    protected override Node Layout()
    {
        var collections = Collections.Node;
        return Ui.Column(0, Collections.EmoteDeck.Node, collections);
    }

    // Any switch of the menu's tabs hides this page.
    protected override void OnDisabled()
    {
        if (Collections.EmoteDeck.IsSelecting)
            Collections.EmoteDeck.CancelSelectingEmote();
    }
}
