/*
 * Takes a new player's name and avatar. Layout builds two avatar choices and stores their check
 * marks by avatar id; SelectAvatar uses that map to mark one and remembers its id for Send. There
 * is no close handler and dismissal is off, so the player cannot leave without a name.
 */
namespace Brimhold;

/// <summary>The first, free choice of a name, with a starter avatar. Only saving closes it.</summary>
public sealed class NewUserPopup : UsernamePopup
{
    private const string Male = "Avatar_CommonMale";
    private const string Female = "Avatar_CommonFemale";

    private readonly Dictionary<string, Node> _checkMarks = [];
    private string _avatarId = Male;

    public void Open()
    {
        // Brings the marks and the stored id into step before the popup shows.
        SelectAvatar(Male);
        OpenEmpty(canDismiss: false);
    }

    protected override async Task Send(string name)
    {
        // The avatar is sent without waiting, so its failure does not hold up the name.
        API.Account.UpdateAvatar(_avatarId).Quietly();
        await API.Account.UpdateDisplayName(name, isFree: true);
        // Reached only when the name was accepted; a refusal throws above and leaves the free
        // choice unclaimed.
        Player.Variables.ClaimedFreeUsername = true;
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_new_user_title",
            onClose: null,
            Ui.Label("popup_new_user_description", TextStyle.Body),
            Ui.Row(64, Choice(Male), Choice(Female)).Pad(0, Theme.SmallGap),
            Form(Ui.Label("general_save", TextStyle.Heading))
        );

    private Node Choice(string avatarId)
    {
        var mark = _checkMarks[avatarId] = Ui.Stack(
                Ui.Panel(new ShapeStyle(Color.Clear, 52) { Outline = Theme.Good, OutlineWidth = 12 }),
                Ui.Icon("Check", 96).CenteredAt(Anchor.BottomRight, -20, 20)
            )
            .Fill(-12);
        var choice = Ui.Stack(Ui.Child(out Avatar avatar).Size(240), mark).Named(avatarId);
        avatar.Setup(avatarId, frameId: null);
        return choice.OnClick(() => SelectAvatar(avatarId));
    }

    private void SelectAvatar(string avatarId)
    {
        _avatarId = avatarId;
        // Each mark is set, not just the new one, so exactly the chosen avatar keeps its mark.
        foreach (var (id, mark) in _checkMarks)
            mark.Active = id == avatarId;
    }
}
