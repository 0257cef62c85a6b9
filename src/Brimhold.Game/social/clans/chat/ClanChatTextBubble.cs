namespace Brimhold.Clans;

/// <summary>
/// What a member said, or the emote that he sent. The compact form follows a text of the same author: it shows only
/// the text and its age, under the name of the bubble above.
/// </summary>
public sealed partial class ClanChatTextBubble(bool compact) : View
{
    private Avatar _avatar = null!;
    private Label _playerName = null!;
    private Label _role = null!;
    private Label _text = null!;
    private Node _emoteContainer = null!;
    private GearEmote _emote = null!;
    private Label _timeAgo = null!;
    private float _timeElapsed;

    public ClanChatTextBubble()
        : this(compact: false) { }

    public bool IsCompact => compact;

    public ClanChatTextOrEmote? Message { get; private set; }

    public void Setup(ClanChatTextOrEmote message, bool isNewMessage)
    {
        Message = message;
        var info = message.BasicInfo;
        if (!compact)
        {
            _avatar.Setup(info.Avatar, info.AvatarFrame, message.UserId);
            _playerName.Text = info.Username;
            _role.Text =
                message.Role != ClanRole.None
                    ? Localization.Clans.GetRole(message.Role)
                    : Localization.Get("general_na");
        }
        _text.Text = message.Text;
        var isEmote = !string.IsNullOrEmpty(message.EmoteId);
        _text.Node.Active = !isEmote;
        _emoteContainer.Active = isEmote;
        if (isEmote)
        {
            _emote.Setup(message.EmoteId);
            if (isNewMessage)
                _emote.PlayAnimation(playSound: true);
        }
        UpdateTimeAgo();
    }

    public void UpdateTimeAgo()
    {
        _timeElapsed = 0;
        if (Message is { } message)
            _timeAgo.Text = Format.TimeAgo(message.DateCreated);
    }

    protected override void OnFixedStep()
    {
        _timeElapsed += Time.FixedDelta;
        if (_timeElapsed >= 1)
            UpdateTimeAgo();
    }
}
