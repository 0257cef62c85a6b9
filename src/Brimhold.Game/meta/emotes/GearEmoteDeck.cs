namespace Brimhold;

/// <summary>
/// The emotes that fill the first page of the match's picker, in slot order. A collected emote is placed by choosing
/// it in the collection, then tapping the slot that it takes while the slots shake.
/// </summary>
public sealed class GearEmoteDeck(EmoteCollections collections, Action scrollToTop) : View
{
    /// <summary>The picker's first page has room for as many.</summary>
    public const int SlotCount = 8;

    private readonly List<GearEmote> _gearEmotes = [];
    private Node _useEmote = null!;
    private GearEmote _useEmoteCollectionItem = null!;
    private string? _selectingEmoteId;

    public IReadOnlyList<GearEmote> Slots => _gearEmotes;

    public bool IsSelecting => _selectingEmoteId is not null;

    /// <summary>The panel in which the emote being placed waits for its slot.</summary>
    public Node UseEmotePanel => _useEmote;

    /// <summary>Each slot shows the account's list; a slot past its end stays empty.</summary>
    public void SetupEmotes()
    {
        var deck = Player.Variables.EmoteDeck;
        for (var slot = 0; slot < _gearEmotes.Count; slot++)
        {
            _gearEmotes[slot].Setup(deck.ElementAtOrDefault(slot));
            _gearEmotes[slot].SetEmoteDeck(this);
        }
    }

    public void BeginSelectingEmote(string emoteId)
    {
        _selectingEmoteId = emoteId;
        _useEmoteCollectionItem.Setup(emoteId);
        collections.Node.Active = false;
        _useEmote.Active = true;
        _gearEmotes.ForEach(slot => slot.PlayShakeAnimation());
        _useEmoteCollectionItem.PlayShakeAnimation();
        scrollToTop();
    }

    public void CancelSelectingEmote()
    {
        _selectingEmoteId = null;
        collections.Node.Active = true;
        _useEmote.Active = false;
        _gearEmotes.ForEach(slot => slot.StopShaking());
    }

    /// <summary>
    /// The tapped slot takes the emote; where the emote sat already, that slot takes the tapped slot's. The backend's
    /// answer then decides what stays, whether it agreed or not.
    /// </summary>
    public void ReplaceEmote(GearEmote tapped)
    {
        if (_selectingEmoteId is not { } emoteId)
            return;
        tapped.PlayGrowAnimation();
        if (tapped.EmoteData?.EmoteId != emoteId)
        {
            if (_gearEmotes.Find(slot => slot.EmoteData?.EmoteId == emoteId) is { } previous)
            {
                previous.Setup(tapped.EmoteData?.EmoteId);
                previous.PlayGrowAnimation();
            }
            tapped.Setup(emoteId);
            Place(_gearEmotes.IndexOf(tapped), emoteId).Forget();
        }
        CancelSelectingEmote();
    }

    private async Task Place(int slot, string emoteId)
    {
        try
        {
            await API.Decks.UpdateDeckEmoteSlot(slot, emoteId);
        }
        catch (RequestException)
        {
            // The account's list is drawn again below, which undoes the swap.
        }
        SetupEmotes();
    }

    protected override Node Layout()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            _gearEmotes.Add(new GearEmote());
        _useEmoteCollectionItem = new GearEmote();
        _useEmoteCollectionItem.Button.OnClick = CancelSelectingEmote;
        return Ui.Column(
            Theme.Gap,
            Ui.Column(
                    Theme.SmallGap,
                    Ui.Label("gear_emote_deck", TextStyle.Caption),
                    Ui.Grid(4, new Vector2(220), 24, [.. _gearEmotes.Select((slot, i) => slot.Node.Named($"Slot{i}"))])
                )
                .On(Theme.Panel)
                .Pad(new Insets(20, 24, 20, 24)),
            Ui.Column(
                    Theme.Gap * 2,
                    Ui.Label("gear_choose_emote_slot", TextStyle.Heading.Wrapped),
                    _useEmoteCollectionItem.Node.Size(260),
                    Ui.Button("general_cancel", ButtonColor.Red, CancelSelectingEmote)
                )
                .Named("UseEmote")
                .As(out _useEmote)
                .Pad(60)
                .Hidden()
        );
    }

    protected override void OnCreated() => SetupEmotes();
}
