/*
 * Switches one dialog between the list and the reader, with _viewingMail telling which is shown.
 * Opening, leaving the reader and a finished deletion all lead to ViewMailList, which fills the
 * list from Player.Mail; a clicked row leads to ViewMail. One delete button serves both views, and
 * Player.Mail loses a mail only after the request has succeeded.
 */
namespace Brimhold;

/// <summary>
/// The inbox: unread mail first and the newest first, one mail read in full, and the deleting of the mail read or of
/// every ticked one. A mail whose reward waits is deleted only by ticking it.
/// </summary>
public sealed class MailPopup : Popup, IShowsLastSeasonChests
{
    private Node _noMail = null!;
    private Node _mailList = null!;
    private KeyedList<UserMail, int> _mailItems = null!;
    private ViewMailItem _viewMailItem = null!;
    private ButtonBuilder _deleteButton = null!;
    private bool _viewingMail;

    /// <summary>
    /// The reader keeps its last mail after the list returns, so the flag decides and not the
    /// reader's Mail.
    /// </summary>
    public UserMail? ViewingMail => _viewingMail ? _viewMailItem.Mail : null;

    /// <summary>The rows whose box is ticked, in the order shown.</summary>
    public IEnumerable<MailItem> SelectedMailItems => Rows.Where(row => row.IsChecked);

    private IEnumerable<MailItem> Rows => _mailItems.Rows.Select(row => row.Get<MailItem>());

    public void Open()
    {
        ViewMailList();
        OpenAsDialog();
    }

    /// <summary>Back on the list, as the inbox returns after a collected reward.</summary>
    public void OpenOnList() => Open();

    public void ViewMailList()
    {
        SetupMailList();
        (_mailList.Active, _viewMailItem.Node.Active, _viewingMail) = (true, false, false);
        // Only an empty inbox disables the button here; a click with nothing ticked is answered by
        // a popup in DeleteMail.
        _deleteButton.Button.Disabled = Player.Mail.Count == 0;
    }

    public void ViewMail(UserMail mail)
    {
        _mailList.Active = false;
        _viewMailItem.Setup(mail);
        (_viewMailItem.Node.Active, _viewingMail) = (true, true);
        // The reader refuses to delete a mail whose reward has not been collected.
        _deleteButton.Button.Disabled = !mail.IsCollected;
    }

    public void SetupMailList()
    {
        // Read for its effect only: Layout assigns _mailItems and _noMail, which are used below.
        _ = Node;
        // False sorts before true, so an older unread mail still stands above a newer read one.
        var ordered = Player.Mail.OrderBy(mail => mail.IsRead).ThenByDescending(mail => mail.DateCreated).ToList();
        _mailItems.Show(ordered);
        // MailItem.Setup leaves the tick alone, so a row kept by the list would still be ticked
        // from before.
        foreach (var row in Rows)
            row.Uncheck();
        _noMail.Active = ordered.Count == 0;
    }

    public void CloseClicked()
    {
        // From the reader, closing leads back to the list; a second close shuts the popup.
        if (_viewingMail)
            ViewMailList();
        else
            Close();
    }

    public async void DeleteMail()
    {
        // Blocks a second click while the request is under way.
        _deleteButton.Button.Disabled = true;
        try
        {
            if (_viewingMail && _viewMailItem.Mail is { } read)
            {
                await API.Mail.DeleteMail(read.Id);
                Player.Mail.RemoveAll(mail => mail.Id == read.Id);
                ViewMailList();
            }
            else if (SelectedMailItems.Select(row => row.Mail.Id).ToList() is [_, ..] ids)
            {
                // The ids were copied into a list before the wait, so ticks changed meanwhile do
                // not alter which mails are removed below.
                await API.Mail.DeleteMulti(ids);
                Player.Mail.RemoveAll(mail => ids.Contains(mail.Id));
                ViewMailList();
            }
            else
                PopupManager.OopsPopup(Localization.Get("popup_mail_no_mail_selected"));
        }
        catch (RequestException failure)
        {
            PopupManager.OopsPopup(failure);
        }
        // Reached after success and failure alike, to undo the block above. The && binds first:
        // the button stays disabled for an empty inbox, or in the reader on an uncollected mail.
        _deleteButton.Button.Disabled = Player.Mail.Count == 0 || _viewingMail && ViewingMail is { IsCollected: false };
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "other_menu_mail",
            onClose: CloseClicked,
            Ui.Stack(
                    Ui.Stack(
                            Ui.Scroll(
                                out _,
                                Ui.List(
                                    out _mailItems,
                                    mail => mail.Id,
                                    mail => new MailItem(mail),
                                    (row, mail) => row.Setup(mail)
                                )
                            ),
                            Ui.Column(Theme.Gap, Ui.Icon("Mail", 200), Ui.Label("popup_mail_empty", TextStyle.Body))
                                .Named("NoMail")
                                .As(out _noMail)
                        )
                        .Named("List")
                        .As(out _mailList),
                    Ui.Child(out _viewMailItem).Named("Reader").Hidden()
                )
                .Height(1240),
            Ui.Button("popup_mail_delete", ButtonColor.Red, DeleteMail).Named("Delete").Expose(out _deleteButton)
        );
}
