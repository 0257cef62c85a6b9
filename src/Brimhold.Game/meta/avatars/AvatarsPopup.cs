/*
 * Runs one dialog in two modes, avatars or frames, with _isAvatars deciding which list, selection
 * and request apply. OpenOn sets the mode, then LoadAvatars builds the cells and selects the
 * account's current one. A selection goes through SelectAvatar to ShowPreview, which redraws the
 * preview and asks CanSubmit whether the button may be pressed. HandleSelectButtonClick sends the
 * choice and closes the dialog once the request succeeds.
 */
namespace Brimhold;

/// <summary>
/// Chooses the player's avatar or frame from those of the catalogue that he may see: the ones he owns in colour, the
/// others in grey. A choice is only shown until the backend has taken it.
/// </summary>
public sealed class AvatarsPopup : Popup
{
    /// <summary>
    /// The grid's columns and the number of fillers both follow from this, so the last row stays
    /// whole if it changes.
    /// </summary>
    private const int RowLength = 5;

    private Label _title = null!;
    private Label _info = null!;
    private Avatar _selected = null!;
    private Label _name = null!;
    private Label _description = null!;
    private Node _options = null!;
    /// <summary>
    /// The real choices in the order shown, without the fillers. For frames the first is the blank
    /// frame, which the fillers rely on.
    /// </summary>
    private readonly List<AvatarButton> _avatarButtons = [];
    private ButtonBuilder _submitButton = null!;
    private bool _isAvatars;

    /// <summary>
    /// Null until a cell of its mode has been selected; the preview then falls back on what the
    /// account wears.
    /// </summary>
    public AvatarData? SelectedAvatar { get; private set; }
    public AvatarData? SelectedFrame { get; private set; }

    public IReadOnlyList<AvatarButton> Cells => _avatarButtons;

    private static string CurrentAvatar => Player.Data.Avatar;
    private static string? CurrentFrame => Player.Data.AvatarFrame;

    public void OpenAvatars() => OpenOn(isAvatars: true, "popup_avatars_title", "popup_avatars_info");

    public void OpenFrames() => OpenOn(isAvatars: false, "popup_avatarframes_title", "popup_avatarframes_info");

    private void OpenOn(bool isAvatars, string title, string info)
    {
        // Runs Layout, so that _options and the labels exist. The mode must also be set before
        // LoadAvatars, which reads it.
        _ = Node;
        _isAvatars = isAvatars;
        LoadAvatars();
        _title.Text = Localization.Get(title);
        _info.Text = Localization.Get(info);
        OpenAsDialog();
    }

    public void LoadAvatars()
    {
        // Cells and list are emptied together, so that SelectAvatar does not reach a button whose
        // node is destroyed.
        _options.DestroyChildren();
        _avatarButtons.Clear();
        AvatarButton? current = null;
        if (!_isAvatars)
        {
            // Listed leaves out both blanks, so the blank frame is added by hand, first and never
            // in grey. It counts as the current one for an account without a frame.
            var blank = Cell().SetupFrame(AvatarAssets.BlankFrame, clickDisabled: false);
            _avatarButtons.Add(blank);
            if (string.IsNullOrEmpty(CurrentFrame) || CurrentFrame == AvatarAssets.BlankFrame.Id)
                current = blank;
        }
        var entries = _isAvatars ? AvatarAssets.AllAvatars : AvatarAssets.AllAvatarFrames;
        foreach (var entry in Listed(entries))
        {
            var cell = _isAvatars ? Cell().SetupAvatar(entry) : Cell().SetupFrame(entry, clickDisabled: false);
            // A grey cell can still be pressed and previewed; CanSubmit is what keeps it from
            // being sent.
            if (!Owns(entry.Id))
                cell.SetGrayscale();
            _avatarButtons.Add(cell);
            if (entry.Id == (_isAvatars ? CurrentAvatar : CurrentFrame))
                current = cell;
        }
        // Whole rows; a blank frame in the fillers chooses the blank frame, as the first cell does.
        var fillers = (RowLength - _avatarButtons.Count % RowLength) % RowLength;
        // With 12 cells, 12 % 5 leaves 2, so 3 fillers follow; with 10, the outer remainder turns
        // 5 into 0. Fillers stay out of _avatarButtons, so they are never marked as the current
        // choice.
        for (var filler = 0; filler < fillers; filler++)
        {
            if (_isAvatars)
                Cell().SetupAvatar(AvatarAssets.BlankAvatar);
            else
                Cell(_avatarButtons[0]).SetupFrame(AvatarAssets.BlankFrame, clickDisabled: false);
        }
        SelectAvatar(current);
    }

    /// <summary>A cell that is not among the account's choices is shown as the first one, which it stands for.</summary>
    public void SelectAvatar(AvatarButton? cell)
    {
        // Clearing the listed cells first leaves at most one marked.
        foreach (var button in _avatarButtons)
            button.Deselect();
        // LoadAvatars passes null when the account's current entry is not among those listed. The
        // preview is then drawn with no cell marked, and the selection held so far is left alone.
        if (cell is null)
        {
            ShowPreview();
            return;
        }
        cell.Select();
        if (_isAvatars)
            SelectedAvatar = cell.AvatarData;
        else
            SelectedFrame = cell.FrameData;
        ShowPreview();
    }

    public async void HandleSelectButtonClick()
    {
        // Set before the request, so that a second press does not send it twice.
        _submitButton.Button.Disabled = true;
        try
        {
            if (_isAvatars && SelectedAvatar is { } avatar)
                await API.Account.UpdateAvatar(avatar.Id);
            else if (!_isAvatars && SelectedFrame is { } frame)
                await API.Account.UpdateAvatarFrame(frame.Id);
            Close();
        }
        catch (RequestException failure)
        {
            PopupManager.OopsPopup(failure);
        }
        // Reached after a success and after a RequestException. It asks again rather than simply
        // enabling, since the selection may no longer be one that can be submitted.
        _submitButton.Button.Disabled = !CanSubmit();
    }

    private void ShowPreview()
    {
        // The part that is not being chosen stays as the account has it: when choosing frames, the
        // current avatar is shown inside the selected frame.
        var avatar = _isAvatars ? SelectedAvatar?.Id ?? CurrentAvatar : CurrentAvatar;
        var frame = _isAvatars ? CurrentFrame : SelectedFrame?.Id ?? CurrentFrame;
        _selected.Setup(avatar, frame);
        // Name and description come from what the Avatar found, so an unknown id is described as
        // the blank one shown in its place. The ?? applies to the frame branch only.
        var shown = _isAvatars ? _selected.AvatarData : _selected.AvatarFrameData ?? AvatarAssets.BlankFrame;
        _name.Text = shown?.LocalizedName ?? "";
        _description.Text = shown?.LocalizedDescription ?? "";
        _submitButton.Button.Disabled = !CanSubmit();
    }

    private bool CanSubmit()
    {
        var id = _isAvatars ? SelectedAvatar?.Id : SelectedFrame?.Id;
        if (id is null)
            return false;
        // The blank frame need not be held itself: one unexpired entry of any id in Player.Avatars
        // is enough. Anything else must be held under its own id, and an entry that expires
        // exactly now no longer counts.
        return id == AvatarAssets.BlankFrame.Id
            ? Player.Avatars.Exists(owned => owned.DateExpires > ServerClock.UtcNow)
            : Owns(id);
    }

    /// <summary>Owned now: an expired entry is listed, but in grey.</summary>
    private static bool Owns(string id) =>
        Player.Avatars.Exists(owned => owned.AvatarId == id && owned.DateExpires > ServerClock.UtcNow);

    /// <summary>Those whose season has come, and of those kept for their holders only the ones held.</summary>
    private static IEnumerable<AvatarData> Listed(IEnumerable<AvatarData> entries) =>
        entries
            .Where(entry =>
                entry.IsValid
                && (entry.Priority >= 0 || Player.Avatars.Exists(owned => owned.AvatarId == entry.Id))
                && entry.Id != AvatarAssets.BlankAvatar.Id
                && entry.Id != AvatarAssets.BlankFrame.Id
            )
            .OrderBy(entry => entry.Priority);

    private AvatarButton Cell(AvatarButton? standsFor = null)
    {
        var cell = _options.AddChild(new AvatarButton());
        // Replaces the click that the cell's Layout set. The cell's own setup, which follows, does
        // not touch OnClick, so the replacement lasts.
        if (standsFor is not null)
            cell.Node.Get<Button>().OnClick = () => SelectAvatar(standsFor);
        return cell;
    }

    protected override Node Layout() =>
        Ui.Dialog(
            out _title,
            onClose: Close,
            Ui.Label(out _info, TextStyle.Body.Wrapped).Named("Info"),
            Ui.Row(
                    Theme.Gap,
                    Ui.Child(out _selected).Size(220).Named("Selected"),
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.Label(out _name, TextStyle.Strong.Sized(TextSize.Big).Left).Named("Name"),
                            Ui.Label(out _description, TextStyle.Body.Left.Wrapped).Named("Description")
                        )
                        .Grow()
                )
                .Pad(0, Theme.SmallGap),
            Ui.Scroll(
                    out _,
                    Ui.Grid(RowLength, new Vector2(160), gap: 12)
                        .AlignChildren(Anchor.TopLeft)
                        .Named("Options")
                        .As(out _options)
                )
                .Height(900),
            Ui.Button("popup_avatars_select", ButtonColor.Green, HandleSelectButtonClick)
                .Named("Submit")
                .Expose(out _submitButton)
        );
}
