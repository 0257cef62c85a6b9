/*
 * Lays out a fixed-width button that opens the chat link through ExternalLinks, so a missing or
 * unusable address ends in a popup there.
 */
namespace Brimhold;

/// <summary>A button that opens the community chat.</summary>
public sealed class DiscordButton : View
{
    protected override Node Layout() =>
        Ui.Button(
                ButtonColor.DarkBlue,
                () => ExternalLinks.Open(ExternalLink.Chat),
                Ui.Icon("Community", 76),
                Ui.Label("popup_community_chat", TextStyle.Heading)
            )
            .Width(640);
}
