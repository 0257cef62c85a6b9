namespace Brimhold;

/// <summary>
/// An emote of the collection. A tap plays it; a collected one also offers to use it, until the next tap elsewhere.
/// One not yet collected is grey, and stays so while pressed.
/// </summary>
public sealed class GearEmoteCollectionItem(EmoteCollections collections) : View
{
    private Node _useOverlay = null!;

    public GearEmote GearEmote { get; } = new();

    public bool IsCollected { get; private set; }

    /// <summary>The use button is shown over it.</summary>
    public bool IsActive => _useOverlay.Active;

    public string? EmoteId => GearEmote.EmoteData?.EmoteId;

    public void Setup(string emoteId, bool collected)
    {
        _ = Node;
        GearEmote.Setup(emoteId);
        GearEmote.SetEmoteDeck(collections.EmoteDeck);
        IsCollected = collected;
        GearEmote.Node.Greyscale = !collected;
        ShowActive(false);
    }

    public void Clicked()
    {
        GearEmote.PlayAnimation(playSound: true);
        if (IsCollected)
            collections.ShowActive(this);
    }

    public void ShowActive(bool active) => _useOverlay.Active = active;

    public void SelectClicked()
    {
        ShowActive(false);
        if (EmoteId is { } emoteId)
            collections.EmoteDeck.BeginSelectingEmote(emoteId);
    }

    protected override Node Layout()
    {
        GearEmote.Button.OnClick = Clicked;
        return Ui.Stack(
            GearEmote.Node,
            Ui.Stack(Ui.SmallButton("gear_use", ButtonColor.Green, SelectClicked).Size(180, 84).At(Anchor.Bottom, 0, 8))
                .On(new ShapeStyle(Color.Clear, 34) { Outline = Color.Rgb(0xFFC93C), OutlineWidth = 8 })
                .Named("Use")
                .Hidden()
                .As(out _useOverlay)
        );
    }

    // A tap that ends outside it closes its use button; the tap that opened it ends inside.
    protected override void OnFrame()
    {
        if (IsActive && Input.PointerWentUp && !Node.Rect.WorldBounds.Contains(Input.Pointer))
            ShowActive(false);
    }
}
