/*
 * Puts invisible characters into player names, identity display names, clan names and chat lines,
 * and checks what the backend answers and what it keeps. The name tests try the entries of one
 * shared list inside an otherwise good name, expect the same refusal sentence for each, and then
 * send the plain name to show that it was the character that was refused. The chat test compares
 * what is told live with what the history returns. The backend belongs to the live players, so
 * disposing of them is the only clean-up here.
 */
namespace Brimhold.Tests;

/// <summary>
/// Format characters, which draw nothing but turn the text around them or hide between its letters, make one name
/// look like another in lists and chat: names refuse them, and a chat text is stored without them.
/// </summary>
public sealed class SpoofedNameTests : IDisposable
{
    // A right-to-left override, a zero-width space, an isolate, the Arabic letter mark, a right-to-left mark, a
    // byte-order mark and a tag character beyond the first plane.
    private static readonly string[] Hidden =
    [
        "\u202E",
        "\u200B",
        "\u2066",
        "\u061C",
        "\u200F",
        "\uFEFF",
        "\U000E0041",
    ];

    private readonly LivePlayers _players = new();

    private static string Refusal => TestBackend.Text(FormatCharacters.InName);

    private TestBackend Backend => _players.Backend;

    public void Dispose() => _players.Dispose();

    [Fact]
    public void A_player_name_or_an_identitys_display_name_that_hides_characters_is_refused()
    {
        var player = Player();
        var device = Guid.NewGuid().ToString();
        // The device has its account before the names are tried, so the refusals below are about
        // the name and not about an unknown device.
        Backend.Anonymous.Post("auth/create", Backend.LogIn(device, create: true)).Ok();
        foreach (var hidden in Hidden)
        {
            var name = $"Gate{hidden}keep";
            // The name travels in the path here, so it is percent-encoded: U+202E goes out as
            // %E2%80%AE. The identity request carries the same name in its body.
            Assert.Equal(Refusal, player.Rest.Post($"account/displayName/{Uri.EscapeDataString(name)}").Refused());
            var request = new IdentityDisplayNameRequest(device, name);
            Assert.Equal(Refusal, Backend.Anonymous.Post(IdentityDisplayNameRequest.Path, request).Error().Message);
        }
        // Seven refused names have not used up the player's free name.
        Assert.False(player.Rest.User.Variables.ClaimedFreeUsername);

        player.Rest.Post("account/displayName/Gatekeep").Ok();
        Backend
            .Anonymous.Post(IdentityDisplayNameRequest.Path, new IdentityDisplayNameRequest(device, "Gatekeep"))
            .Ok();
    }

    [Fact]
    public void A_clan_name_that_hides_characters_is_refused_as_the_clan_is_founded_or_renamed()
    {
        var monarch = Player();
        foreach (var hidden in Hidden)
            Assert.Equal(
                Refusal,
                monarch.Rest.Post("clans/create", TestClanSettings.Of($"Iron{hidden}Gate")).Refused()
            );
        monarch.Rest.Post("clans/create", TestClanSettings.Of("Iron Gate")).Ok();

        var link = monarch.Connect(LiveChannel.Clans);
        // A rename goes over the socket, so its refusal comes back as an error message there, with
        // nothing sent after it.
        link.Send(WebSocketCTSType.EditClan, TestClanSettings.Of("Iron\u202EGate"));
        Assert.Equal(Refusal, link.Expect<string>(WebSocketSTCType.Error));
        link.ExpectNothing();
        Assert.Equal("Iron Gate", monarch.Rest.User.ClanData.Clan!.Name);
    }

    [Fact]
    public void A_chat_text_is_told_and_kept_without_its_format_characters_and_one_of_nothing_else_is_refused()
    {
        var monarch = Player();
        monarch.Rest.Post("clans/create", TestClanSettings.Of("Home")).Ok();
        var link = monarch.Connect(LiveChannel.Clans);

        // U+200D and U+202C are not in the list above, so stripping only the listed characters
        // would fail here. The ordinary spaces stay, which leaves "hold the gate".
        link.Send(WebSocketCTSType.ClanChatText, $"hold {string.Join("", Hidden)}the\u200D gate\u202C");
        Assert.Equal("hold the gate", link.Expect<ClanChatTextOrEmote>(WebSocketSTCType.ClanChatMessage).Text);
        // Without its format characters this text is a single space, which counts as no text.
        link.Send(WebSocketCTSType.ClanChatText, "\u202E\u2066 \u200B");
        link.Expect(WebSocketSTCType.Error);
        link.ExpectNothing();

        link.Send(WebSocketCTSType.RequestPagedClanMessages, 0);
        var history = link.Expect<ClanChatAll>(WebSocketSTCType.PagedClanMessages);
        Assert.Equal(["hold the gate"], history.Messages.Items.Select(said => said.Text));
    }

    private LivePlayer Player() => _players.New();
}
