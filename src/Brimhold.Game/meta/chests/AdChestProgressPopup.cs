namespace Brimhold;

/// <summary>
/// Shows how full the advert chest is whenever a watched advert changes its count. It dims nothing and has no close
/// button: a tap anywhere but on its chest and its collect button closes it, and it follows the account through
/// reloads like the rest of the menu.
/// </summary>
public sealed class AdChestProgressPopup : Popup
{
    private AdChest _adChest = null!;

    protected override bool DoNotAnimate => true;

    /// <summary>Once for each menu: from then on the popup opens on a change of the count.</summary>
    public void Setup()
    {
        PopupManager.Current.Node.Attach(new AccountWatcher(Show, AccountEvent.AdChests) { RedrawsWhenShown = false });
        Node.Active = false;
    }

    public void Show()
    {
        if (Player.Variables.AdChestCount == 0)
            return;
        _adChest.Setup();
        Open(hasOverlay: false, closeOnOverlayClick: true);
    }

    protected override Node Layout() =>
        Ui.Column(Theme.Gap, Ui.Label("popup_ad_chest_title", TextStyle.Title).Named("Title"), Ui.Child(out _adChest))
            .On(Theme.Panel)
            .Pad(Theme.Gap, Theme.Gap)
            .Width(Theme.DialogWidth)
            .At(Anchor.Center)
            .With(Button.Silent(Close));
}
