namespace Brimhold;

/// <summary>A player's portrait in its frame, at any size. A picture that this version lacks shows as the blank one.</summary>
public sealed class Avatar : View
{
    private Image _portrait = null!;
    private Image _frame = null!;
    private Button _button = null!;
    private int _userId;

    /// <summary>A tap opens the shown player's profile. Set it before <see cref="Setup"/>.</summary>
    public bool ViewProfileOnClick { get; set; }

    public AvatarData? AvatarData { get; private set; }
    public AvatarData? AvatarFrameData { get; private set; }

    /// <summary>An empty id hides that part.</summary>
    public void Setup(string? avatarId, string? frameId, int userId = 0)
    {
        Node.Get<HitArea>().Enabled = _button.Enabled = ViewProfileOnClick;
        _userId = userId;

        _portrait.Node.Active = !string.IsNullOrEmpty(avatarId);
        if (!string.IsNullOrEmpty(avatarId))
            AvatarData = AvatarAssets.FindAvatar(avatarId) ?? AvatarAssets.BlankAvatar;
        _portrait.Sprite = AvatarData?.Sprite;

        _frame.Node.Active = !string.IsNullOrEmpty(frameId);
        if (!string.IsNullOrEmpty(frameId))
            AvatarFrameData = AvatarAssets.FindAvatarFrame(frameId) ?? AvatarAssets.BlankFrame;
        _frame.Sprite = AvatarFrameData?.Sprite;
    }

    protected override Node Layout() =>
        Ui.Stack(Ui.Image(out _portrait), Ui.Image(out _frame))
            .Size(128)
            .With(_button = new Button { OnClick = Clicked });

    private void Clicked() => PopupManager.GetPopup<PlayerProfilePopup>().Open(_userId);
}
