namespace Brimhold.Clans;

/// <summary>
/// Another clan's preview over whatever screen led to it, as a player's profile does: it closes by its own button, or
/// once the player has joined.
/// </summary>
public sealed class ClanPreviewPopup : Popup
{
    private ClansContentPreview _preview = null!;

    public void Open(Clan clan)
    {
        _preview.Setup(clan);
        OpenAsDialog();
    }

    protected override Node Layout()
    {
        var footer = new ClansPreviewFooter(isPopup: true, joined: Close);
        _preview = new ClansContentPreview(footer);
        return Ui.Dialog("clans_preview_title", onClose: Close, _preview.Node.Height(1200), footer.Node);
    }
}
