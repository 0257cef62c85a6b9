/*
 * Offers two ways out of the game, the chat button and a forum button of the same width. Both go
 * through ExternalLinks, which looks up the address on the click, so this popup holds no state.
 */
namespace Brimhold;

/// <summary>Where the players meet outside the game.</summary>
public sealed class CommunityPopup : Popup
{
    protected override Node Layout() =>
        Ui.Dialog(
            "other_menu_community",
            onClose: Close,
            Ui.Icon("Friends", 220),
            Ui.Label("popup_community_description", TextStyle.Body),
            Ui.Child(out DiscordButton _),
            Ui.Button(
                    ButtonColor.Orange,
                    () => ExternalLinks.Open(ExternalLink.Forum),
                    Ui.Icon("News", 76),
                    Ui.Label("popup_community_forum", TextStyle.Heading)
                )
                .Named("Forum")
                .Width(640)
        );
}
