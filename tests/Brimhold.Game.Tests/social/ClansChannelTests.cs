/*
 * Takes one clan from its creation through an edit and a card request to its disbanding, over the
 * clan web socket. Answers arrive in real time, so each message is followed by a wait for its
 * effect on the player's data.
 */
namespace Brimhold.Tests;

public sealed class ClansChannelTests
{
    [Fact]
    public void What_the_clan_does_is_written_into_the_account_and_a_disbanded_clan_starts_the_channel_afresh()
    {
        using var game = TestGame.Start();
        var channel = SharedAssets.ClansWebSocket;
        game.WaitInRealTime(() => channel.IsWsOpen);
        var settings = new CreateClanRequest
        {
            Name = "Lanterns",
            CrestBackgroundColor = ClanCrestBackgroundColor.Green,
            CrestInsignia = ClanCrestInsignia.Moon,
            Playstyle = ClanPlaystyle.Casual,
            Language = "German",
            Type = ClanType.Private,
        };
        Player.ClanData.JoinClan(game.Await(API.Clans.CreateClan(settings)));
        var clan = Player.ClanData.Clan!;
        var edits = 0;
        // Subscribed before the edit is sent, so that exactly one event can be expected. The whole
        // settings object goes out again with a new name, and the crest must stay as it was.
        clan.Edited += () => edits++;

        settings.Name = "Lamplight";
        Assert.True(channel.TrySend(WebSocketCTSType.EditClan, settings));
        game.WaitInRealTime(() => clan.Name == "Lamplight");
        Assert.Equal((1, ClanCrestInsignia.Moon), (edits, clan.CrestInsignia));

        var card = Player.Data.Cards.First(owned => owned.IsOwned && owned.Card.IsCommon).CardId;
        channel.TrySend(WebSocketCTSType.ClanCardRequest, card);
        game.WaitInRealTime(() => Player.ClanData.ClanMember!.LastCardRequest is not null);
        Assert.False(Player.ClanData.ClanMember!.CanRequestCards);

        var left = false;
        Player.ClanData.ClanLeft += () => left = true;
        channel.TrySend(WebSocketCTSType.DisbandClan);
        game.WaitInRealTime(() => left);
        Assert.False(Player.ClanData.IsInClan);
        // The same channel object has to be open again after the disbanding.
        game.WaitInRealTime(() => channel.IsWsOpen);
    }
}
