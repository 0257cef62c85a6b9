/*
 * Wraps an Avatar in a button for AvatarsPopup, which makes the cells and sets each one up as an
 * avatar or a frame. A click hands the cell to the popup's SelectAvatar, which deselects the
 * listed cells and then selects this one. Being chosen or grey is kept in the nodes themselves,
 * not in separate flags.
 */
namespace Brimhold;

/// <summary>One cell of the avatar picker: an avatar, or a frame around the blank avatar, with a marker when chosen.</summary>
public sealed class AvatarButton : View
{
    private Avatar _avatar = null!;
    private Node _overlay = null!;
    private Button _button = null!;
    private Node _picture = null!;

    public AvatarData? AvatarData { get; private set; }
    public AvatarData? FrameData { get; private set; }

    /// <summary>A blank avatar cannot be chosen.</summary>
    public bool IsClickable => !_button.ClickDisabled;

    public bool IsSelected => _overlay.Active;

    public bool IsGrey => _picture.Greyscale;

    public AvatarButton SetupAvatar(AvatarData avatar)
    {
        // Reading Node runs Layout, which fills the fields used below.
        _ = Node;
        AvatarData = avatar;
        _avatar.Setup(avatar.Id, null);
        _button.ClickDisabled = avatar.Id == AvatarAssets.BlankAvatar.Id;
        Node.Name = avatar.Id;
        Deselect();
        return this;
    }

    public AvatarButton SetupFrame(AvatarData frame, bool clickDisabled)
    {
        _ = Node;
        FrameData = frame;
        _avatar.Setup(AvatarAssets.BlankAvatar.Id, frame.Id);
        _button.ClickDisabled = clickDisabled;
        Node.Name = frame.Id;
        Deselect();
        return this;
    }

    public void Select()
    {
        _overlay.Active = true;
        // A chosen cell takes no second click until Deselect.
        _button.ClickDisabled = true;
    }

    public void Deselect()
    {
        _overlay.Active = false;
        // Gives back the click that Select took, except to the blank avatar.
        _button.ClickDisabled = AvatarData?.Id == AvatarAssets.BlankAvatar.Id;
    }

    /// <summary>
    /// No method here turns the grey off again; the popup makes new cells whenever it loads.
    /// </summary>
    public void SetGrayscale() => _picture.Greyscale = true;

    public void HandleClick() => PopupManager.GetPopup<AvatarsPopup>().SelectAvatar(this);

    /// <summary>
    /// The marker lies beside the picture, not inside it, so greying the picture does not reach the
    /// marker.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Child(out _avatar).Size(136).As(out _picture),
                Ui.Stack()
                    .On(new ShapeStyle(Color.Clear, 30) { Outline = Color.Rgb(0xFFC93C), OutlineWidth = 10 })
                    .Named("Selected")
                    .Hidden()
                    .As(out _overlay)
            )
            .With(_button = new Button { OnClick = HandleClick });
}
