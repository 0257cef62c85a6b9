namespace Brimhold;

/// <summary>Another player's public profile.</summary>
public sealed class PlayerProfilePopup : Popup
{
    public void Open(int userId) => OpenAsDialog();

    protected override Node Layout() => Ui.Dialog("other_menu_profile", Close, Ui.Spinner(120));
}
