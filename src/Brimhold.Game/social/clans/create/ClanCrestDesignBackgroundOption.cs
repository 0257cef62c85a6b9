namespace Brimhold.Clans;

/// <summary>One colour of the crest designer: a small crest in that colour, marked while it is the chosen one.</summary>
public sealed class ClanCrestDesignBackgroundOption(ClanCrestBackgroundColor backgroundColor) : View
{
    private Node _activeImage = null!;
    private ClanCrest _crest = null!;

    public ClanCrestBackgroundColor BackgroundColor => backgroundColor;
    public bool IsActive => _activeImage.Active;

    public void SetActive(bool isActive) => _activeImage.Active = isActive;

    public void SetInsignia(ClanCrestInsignia insignia) => _crest.SetInsignia(insignia);

    public void Clicked() => PopupManager.GetPopup<CreateClanCrestPopup>().SetBackgroundColor(backgroundColor);

    protected override Node Layout() =>
        Ui.Stack(ClanCrestDesignMarker.Make().As(out _activeImage), Ui.Child(out _crest).Fill(10))
            .Named($"{backgroundColor}")
            .OnClick(Clicked);

    protected override void OnCreated() => _crest.SetBackgroundColor(backgroundColor);
}
