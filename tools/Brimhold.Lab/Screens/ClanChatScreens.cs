/*
 * Shows the clan chat and what opens from its footer. Each screen starts from the menu with a rich
 * account and calls ClanSamples.ShowChat before anything else, because the later clicks look for
 * nodes of the open chat. Where a picture needs special clan data, the step changes it after the
 * chat is shown and before the click that opens the popup.
 */
namespace Brimhold.Lab;

/// <summary>The clan's chat with every kind of entry, its footer's bubble and picker, and the popups of the chat.</summary>
internal static class ClanChatScreens
{
    public static IEnumerable<Screen> All =>
        [
            Screen.FromMenu("clans/chat", game => ClanSamples.ShowChat(game), Accounts.Rich),
            Screen.FromMenu(
                "clans/chat-input",
                game =>
                {
                    ClanSamples.ShowChat(game);
                    game.Click("ClanChatFooter/Chat");
                    // The text is long and holds markup tags, so the picture shows both how the
                    // bubble wraps and what it does with typed tags.
                    game.Type(
                        "ClanChatBubbleInput/Text",
                        "See you at the <b>gate</b> tonight! Bring the frost mage, the knight and the fire spirit, and we hold the gate until the last boss falls."
                    );
                },
                Accounts.Rich
            ),
            Screen.FromMenu(
                "clans/chat-emotes",
                game =>
                {
                    ClanSamples.ShowChat(game);
                    game.Click("ClanChatFooter/Emote");
                },
                Accounts.Rich
            ),
            Screen.FromMenu(
                "clans/card-request",
                game =>
                {
                    ClanSamples.ShowChat(game);
                    game.Click("ClanChatFooter/RequestCards");
                    // Picks the third card, so the picker must offer at least three.
                    game.Click(game.FindAll<GearCard>().Skip(2).First().Node);
                },
                Accounts.Rich
            ),
            Screen.FromMenu(
                "clans/card-request-last",
                game =>
                {
                    ClanSamples.ShowChat(game);
                    game.Click("ClanChatFooter/RequestCards");
                    // FindAll can return cards whose nodes are inactive, so the last one is sought
                    // among the active.
                    game.Click(game.FindAll<GearCard>().Last(card => card.Node.Active).Node);
                },
                Accounts.Rich
            ),
            Screen.FromMenu(
                "clans/card-request-wait",
                game =>
                {
                    ClanSamples.ShowChat(game);
                    // Dated relative to the current time, so the request is three hours old
                    // whenever the picture is taken. It has to be set before the click that opens
                    // the request.
                    Player.ClanData.ClanMember!.LastCardRequest = Time.UtcNow.AddHours(-3);
                    game.Click("ClanChatFooter/RequestCards");
                },
                Accounts.Rich
            ),
            Screen.FromMenu(
                "clans/donation",
                game =>
                {
                    ClanSamples.ShowChat(game);
                    // Skips requests whose donate button is disabled, since clicking one would not
                    // bring up the popup that the next step types into. At least one sample
                    // request must be open to donations.
                    game.Click(
                        game.FindAll<ClanChatCardRequestItem>().First(item => !item.DonateBB.Button.Disabled).DonateBB
                    );
                    game.Type("ClanCardDonationPopup/Quantity", "2");
                },
                Accounts.Rich
            ),
            Screen.FromMenu(
                "clans/battle",
                game =>
                {
                    ClanSamples.ShowChat(game);
                    game.Click("ClanChatFooter/Battle");
                },
                Accounts.Rich
            ),
            Screen.FromMenu(
                "clans/battle-none",
                game =>
                {
                    ClanSamples.ShowChat(game);
                    // Leaves the player as the only member online, so that there is nobody else to
                    // battle when the popup opens.
                    Player.ClanData.Clan!.Members.ForEach(member =>
                        member.IsOnline = member.UserId == Player.Data.UserId
                    );
                    game.Click("ClanChatFooter/Battle");
                },
                Accounts.Rich
            ),
        ];
}
