/*
 * Builds the two forms of the bubble around one shared body of text, emote and age. The compact
 * form returns before the avatar, name and role are made, so those fields stay null there and
 * Setup must skip them.
 */
namespace Brimhold.Clans;

public sealed partial class ClanChatTextBubble
{
    private const float AvatarSize = 104;

    protected override Node Layout()
    {
        // Text and emote share the column, and Setup activates just one of them for each message.
        var body = Ui.Column(
                6,
                Ui.PlayerText(out _text, TextStyle.Body.Left).Named("Text"),
                Ui.Stack(Ui.Child(out _emote).Size(180)).Named("Emote").As(out _emoteContainer).Fit().Hidden(),
                Ui.Label(out _timeAgo, TextStyle.Note.Left).Named("TimeAgo")
            )
            .AlignChildren(Anchor.TopLeft)
            .Pad(Theme.Gap, 14)
            .On(Theme.Outlined(Color.White, 28) with { OutlineWidth = 4 })
            .Grow();
        // The empty stack is as wide as an avatar, so a compact body lines up with the full bubble
        // above it.
        if (compact)
            return Ui.Row(Theme.SmallGap, Ui.Stack().Width(AvatarSize), body).AlignChildren(Anchor.TopLeft);

        return Ui.Row(
                Theme.SmallGap,
                Ui.Child(out _avatar).Size(AvatarSize),
                Ui.Column(
                        4,
                        Ui.Row(
                            Theme.SmallGap,
                            Ui.PlayerText(out _playerName, TextStyle.Strong.Left.Colored(Theme.Paper)).Named("Name"),
                            Ui.Label(out _role, TextStyle.Caption.Left).Named("Role").Grow()
                        ),
                        body
                    )
                    .AlignChildren(Anchor.TopLeft)
                    .Grow()
            )
            .AlignChildren(Anchor.TopLeft);
    }
}
