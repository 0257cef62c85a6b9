namespace Brimhold;

/// <summary>A closed chest that tells what it holds when clicked.</summary>
public sealed class ChestItem : View
{
    private Image _chestImage = null!;
    private Button _button = null!;

    public ChestType ChestType { get; private set; }

    /// <summary>How the chest is earned, for its information popup.</summary>
    public string InfoText { get; private set; } = "";

    public void Setup(ChestType type, string? infoText, string? infoTextKey, bool clickable)
    {
        ChestType = type;
        InfoText =
            !string.IsNullOrEmpty(infoText) ? infoText
            : !string.IsNullOrEmpty(infoTextKey) ? Localization.Get(infoTextKey)
            : "";
        _chestImage.Sprite = ChestAssets.GetChestSpriteByType(type);
        // One that is not clickable lets a tap through to the tile that holds it.
        _button.Enabled = clickable;
    }

    public void OnClick() => PopupManager.GetPopup<ChestInfoPopup>().Open(ChestType, InfoText);

    protected override Node Layout() =>
        Ui.Image(out _chestImage).Size(200).With(_button = new Button { OnClick = OnClick });
}
