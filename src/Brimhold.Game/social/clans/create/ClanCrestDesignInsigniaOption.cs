/*
 * Stacks the marker ring, a plate and the insignia picture into one tappable cell. The picture is
 * set once in OnCreated, whereas the plate gets its sprite only when the popup calls
 * SetBackgroundColor. A tap changes nothing in this view directly: it goes to the popup's
 * SetInsignia, which then calls SetActive on its insignia options.
 */
namespace Brimhold.Clans;

/// <summary>One insignia of the crest designer, on a plate of the chosen colour, marked while it is the chosen one.</summary>
public sealed class ClanCrestDesignInsigniaOption(ClanCrestInsignia insignia) : View
{
    private Node _activeImage = null!;
    private Image _background = null!;
    private Image _insigniaImage = null!;

    public ClanCrestInsignia Insignia => insignia;
    public bool IsActive => _activeImage.Active;
    public Sprite? Plate => _background.Sprite;

    public void SetActive(bool isActive) => _activeImage.Active = isActive;

    public void SetBackgroundColor(ClanCrestBackgroundColor color) =>
        _background.Sprite = ClanCrestAssets.InsigniaBackground(color);

    public void Clicked() => PopupManager.GetPopup<CreateClanCrestPopup>().SetInsignia(insignia);

    protected override Node Layout() =>
        Ui.Stack(
                ClanCrestDesignMarker.Make().As(out _activeImage),
                Ui.Image(out _background).Fill(14),
                Ui.Image(out _insigniaImage).Fill(14)
            )
            .Named($"{insignia}")
            .OnClick(Clicked);

    protected override void OnCreated() => _insigniaImage.Sprite = ClanCrestAssets.Insignia(insignia);
}
