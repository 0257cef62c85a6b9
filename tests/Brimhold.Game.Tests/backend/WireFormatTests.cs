/*
 * Fixes the JSON shapes shared with the backend and the stored documents: dictionary order,
 * derived members, dates, roles and the player's midnight. The tests call Json and the data
 * classes directly and start no game, so these must work without one.
 */
namespace Brimhold.Tests;

public sealed class WireFormatTests
{
    [Fact]
    public void A_match_entry_keeps_its_cards_in_order_and_ignores_derived_members()
    {
        // The key 1 is read as Crusader and 999, which has no name, is kept as a number; neither
        // may be dropped or moved.
        var entry = Json.Deserialize<UserMatchDetails>(
            """{"WinRate":"1%","WinCount":3,"LossCount":1,"Cards":{"Blaze":{"Slot":1,"CardType":2},"1":{},"999":{},"Reroll":{"Slot":6}}}"""
        );

        Assert.Equal([CardId.Blaze, CardId.Crusader, (CardId)999, CardId.Reroll], entry.Cards.Keys);
        Assert.True(entry.IsWin);
        var json = Json.Serialize(entry);
        // Blaze came in with CardType 2 and goes out with 1, so the value read is not trusted but
        // worked out again.
        Assert.Contains("""{"Blaze":{"CardType":1,""", json);
        Assert.Contains("\"999\":", json);
        Assert.Contains("\"Reroll\":{\"CardType\":2,", json);
        // Three wins and one loss give 3 / 4 = 75%, whatever the incoming 1% said.
        Assert.Contains("\"WinRate\":\"75%\"", json);
    }

    [Fact]
    public void The_backend_writes_its_documents_without_a_game_and_without_what_the_device_keeps()
    {
        // The nested lists are filled so that the members of their element types are written too,
        // which would fail if one of them needed a running game.
        var account = new User
        {
            Cards = [new()],
            Decks = [new()],
            Crusades = [new()],
            Mail = [new() { Title = new() }],
            Shop = { DailyDeals = [new() { Reward = { Type = RewardType.Chest, Chest = new() } }] },
            TimezoneOffset = TimeSpan.FromHours(-5),
        };

        var json = Json.SerializeStored(account);

        Assert.Contains("\"TimezoneOffset\":\"-05:00:00\"", json);
        Assert.DoesNotContain("HasOpenedPopup", json);
        // Writing, reading and writing again must give the same text, so nothing is lost or
        // changed on the way.
        Assert.Equal(json, Json.SerializeStored(Json.Deserialize<User>(json)));
        Assert.DoesNotContain("IsRead", Json.SerializeStored(new AllGameData { News = [new()] }));
    }

    [Theory]
    [InlineData("2030-03-10T21:30:00Z")]
    [InlineData("2030-03-10T21:30:00")]
    [InlineData("2030-03-10T23:30:00+02:00")]
    public void Dates_are_read_as_UTC(string text)
    {
        // 23:30 at +02:00 is 21:30 UTC, and a time without a zone is taken as UTC already.
        var date = Json.Deserialize<UserFriend>($$"""{"DateAccepted":"{{text}}"}""").DateAccepted!.Value;

        // DateTime equality ignores the kind, so the kind is compared separately.
        Assert.Equal((new DateTime(2030, 3, 10, 21, 30, 0), DateTimeKind.Utc), (date, date.Kind));
    }

    [Fact]
    public void A_chat_entry_has_its_authors_role_and_a_membership_has_its_own()
    {
        // The same text holds two roles, and the two types must each settle on a different one,
        // even after a clone.
        const string json = """{"Role":400,"BasicInfo":{"Role":100}}""";

        Assert.Equal(ClanRole.Monarch, Json.Clone(Json.Deserialize<ClanChatTextOrEmote>(json)).Role);
        Assert.Equal(ClanRole.Knight, Json.Clone(Json.Deserialize<ClanMember>(json)).Role);
    }

    /// <summary>
    /// At offset 2, 21:30 UTC is 23:30 local, so midnight is 22:00 UTC. At -5, 03:00 UTC is 22:00
    /// the evening before, so it is 05:00 UTC. Exactly at midnight the next one counts, a full day
    /// later.
    /// </summary>
    [Theory]
    [InlineData(2, "21:30", "2030-03-10 22:00")]
    [InlineData(-5, "03:00", "2030-03-10 05:00")]
    [InlineData(0, "00:00", "2030-03-11 00:00")]
    public void The_day_ends_at_the_players_own_midnight(int offsetHours, string now, string midnight) =>
        Assert.Equal(
            DateTime.Parse(midnight),
            new User { TimezoneOffset = TimeSpan.FromHours(offsetHours) }.MidnightAfter(
                DateTime.Parse($"2030-03-10 {now}")
            )
        );
}
