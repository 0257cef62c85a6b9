/*
 * Exercises the account, deck, card and upload requests of the local backend. The tests of the
 * class share one backend through the fixture, so each takes a player of its own and compares only
 * that player's state. The usual path is to create the player, set up stored data with Arrange
 * where a request needs it, post the request, and then read the account again, since a User
 * fetched earlier is a snapshot. Ok, Refused and Read check the answer on the way.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class AccountTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public void A_new_account_owns_the_starter_deck_and_knows_only_the_cards_of_its_stadium()
    {
        var player = backend.NewPlayer();
        var (user, design) = (player.User, player.Get("game/data").Read<AllGameData>());

        Assert.Equal([1, 2, 3, 4, 5], user.Decks.Select(deck => (int)deck.DeckSlot));
        // Compared without sorting, so the owned cards must also come in the order of the first
        // deck. The next check sorts both sides, as only the set of cards matters there.
        Assert.Equal(user.Decks[0].CardIds, user.Cards.Where(card => card.IsOwned).Select(card => card.CardId));
        Assert.Equal(design.TrophyRoad.Stadiums[0].CardUnlocks.Order(), user.Cards.Select(card => card.CardId).Order());
        Assert.Equal(user.Emotes.Select(emote => emote.EmoteId), user.Variables.EmoteDeck);
        Assert.DoesNotContain("HasOpenedPopup", player.Get("user").Text);

        // Raising the highest trophy count alone must make a further card known: it is listed with
        // a level, but not owned.
        backend.Arrange(player, stored => stored.Trophies.AllTimeHighest = 700);
        Assert.True(player.User.GetUserCard(Xanthus) is { IsOwned: false, CardLevel: 7 });
    }

    [Fact]
    public void Placing_a_hero_that_is_already_in_the_deck_swaps_the_two()
    {
        var player = backend.TestPlayer(0);

        // Heroes are placed by slots counted from 1. The five of them come first in CardIds and
        // the ability last, which is why Blizzard is expected at the end.
        player.Post("decks/3/units/1/Blaze").Ok();
        player.Post("decks/3/units/2/Kraken").Ok();
        player.Post("decks/3/ability/Blizzard").Ok();

        Assert.Equal(
            [Blaze, Kraken, IceQueen, Merlin, Crusader, Blizzard],
            player.Get("decks/3").Read<UserDeck>().CardIds
        );
        // Deck 2 must still be the untouched starter, so the changes above reached deck 3 only.
        Assert.Equal(UserDeck.Starter(2).CardIds, player.Get("decks/2").Read<UserDeck>().CardIds);
        // Emote slots, unlike hero slots, count from 0.
        var emotes = player.Post("decks/emotes/0/BasicMale_Laughing").Read<List<string>>();
        Assert.Equal(["BasicMale_Laughing", "BasicMale_ThumbsUp"], emotes[..2]);
    }

    [Fact]
    public void A_level_up_charges_copies_and_gold_and_counts_towards_crusades()
    {
        var player = backend.NewPlayer();
        backend.Arrange(
            player,
            stored =>
            {
                // Five copies are set because a new account is refused this same upgrade, as the
                // list of bad requests below shows.
                stored.GetUserCard(Crusader)!.CardCount = 5;
                stored.SeasonPass.CrusadesUnlocked = true;
                stored.Crusades.Add(new() { Type = CrusadeType.SpendGold, RequiredCount = 99 });
                stored.Crusades.Add(new() { Type = CrusadeType.UpgradeCard, RequiredCount = 99 });
            }
        );
        // Taken after Arrange and before the upgrade, so the differences below come from the
        // upgrade alone.
        var before = player.User;
        // The cost is looked up by the level the card has now: level 1 gives the price of reaching
        // level 2.
        var cost = player.Get("game/data").Read<AllGameData>().GetCardUpgradeCriteria(Crusader, 1)!;

        player.Post("cards/upgrade/Crusader").Ok();

        var user = player.User;
        Assert.Equal(
            (2, 5 - cost.RequiredCardCount),
            (user.GetUserCard(Crusader)!.CardLevel, user.GetUserCard(Crusader)!.CardCount)
        );
        Assert.Equal(before.Shop.GoldCount - cost.RequiredGoldCount, user.Shop.GoldCount);
        Assert.Equal(before.Variables.CriticalDamage + cost.CriticalDamageIncrease, user.Variables.CriticalDamage);
        // The two crusades were added last, so the final two entries are theirs. Spending counts
        // the amount of gold, while upgrading counts one for each level-up.
        Assert.Equal([cost.RequiredGoldCount, 1], user.Crusades[^2..].Select(crusade => crusade.CompletedCount));
    }

    [Fact]
    public void Requests_at_once_cannot_spend_the_same_gold()
    {
        var player = backend.NewPlayer();
        var price = player.Get("game/data").Read<AllGameData>().GetCardUpgradeCriteria(Crusader, 1)!.RequiredGoldCount;
        backend.Arrange(
            player,
            stored =>
            {
                // The gold covers exactly one upgrade of the Crusader, and copies are plentiful
                // for every card, so gold is what the requests compete for.
                stored.Shop.GoldCount = price;
                stored.Cards.ForEach(card => card.CardCount = 100);
            }
        );

        // The starter deck has six cards and six requests may run at once. The query is lazy, so
        // ToList is what sends them all and waits for the answers before anything is checked.
        var answers = UserDeck
            .Starter(1)
            .CardIds.AsParallel()
            .WithDegreeOfParallelism(6)
            .Select(id => player.Post($"cards/upgrade/{id}"))
            .ToList();

        Assert.Single(answers, answer => answer.Status == 200);
        // Zero, not merely a low balance: the one upgrade that succeeded was charged in full and
        // the refused ones took nothing.
        Assert.Equal(0, player.User.Shop.GoldCount);
    }

    [Fact]
    public void The_first_name_is_free_and_later_ones_cost_rubies()
    {
        var player = backend.NewPlayer();
        // With 199 rubies the first name costs nothing, the second takes 100 and leaves 99, and
        // the third is refused because 99 is one short.
        backend.Arrange(player, stored => stored.Shop.RubyCount = 199);

        player.Post("account/displayName/First").Ok();
        // The name holds characters that have a meaning in a path, and a literal %2F that would
        // turn into a slash if it were decoded twice. It is read back below through another
        // player's request.
        player.Post("account/displayName/" + Uri.EscapeDataString("a/b?%2F ё'")).Ok();
        player.Post("account/displayName/Third").Refused();

        Assert.Equal(99, player.User.Shop.RubyCount);
        Assert.Equal(
            "a/b?%2F ё'",
            backend.NewPlayer().Get($"players/{player.User.UserId}").Read<PlayerProfile>().Username
        );
    }

    /// <summary>
    /// Each case is a path and, where the request takes one, a body; without it the body is null.
    /// The cases cover unknown names, cards of the wrong kind, slots out of range, names of a wrong
    /// length, and bodies with missing or malformed content.
    /// </summary>
    [Theory]
    [InlineData("cards/upgrade/Crusader")]
    [InlineData("cards/upgrade/Wrath")]
    [InlineData("cards/upgrade/999")]
    [InlineData("decks/1/units/1/Wrath")]
    [InlineData("decks/1/units/1/PrimarySpawn")]
    [InlineData("decks/1/units/6/Merlin")]
    [InlineData("decks/1/ability/Merlin")]
    [InlineData("decks/current/6")]
    [InlineData("decks/emotes/8/BasicMale_Angry")]
    [InlineData("decks/emotes/0/Grim_Flexing")]
    [InlineData("account/displayName/abc")]
    [InlineData("account/displayName/abcdefghijklmnopq")]
    [InlineData("account/displayName/two%0Alines")]
    [InlineData("account/avatar/Avatar_Grim")]
    [InlineData("account/avatarFrame/Avatar_CommonMale")]
    [InlineData("account/updateLanguage/Klingon")]
    [InlineData("account/toggleAllowInvitations/perhaps")]
    [InlineData("account/updateTimezone", """{"TimezoneOffset":"9000.00:00:00"}""")]
    [InlineData("account/updateTimezone", "{}")]
    [InlineData("account/notifications", """{"StartHour":20,"EndHour":8}""")]
    [InlineData("account/feedback", """{"Category":"Bug","Message":null}""")]
    [InlineData("auth/signUpWithEmail/fromSettings", """{"Email":null}""")]
    [InlineData("auth/create", "null")]
    [InlineData("requestAd", """{"Reason":77}""")]
    [InlineData("consumeAd", """{"Id":1}""")]
    [InlineData("exception", "{ broken")]
    [InlineData("replays/uploadFile", "{}")]
    [InlineData("desync", "not gzip")]
    public void A_bad_request_is_refused_and_changes_nothing(string path, string? body = null)
    {
        var player = backend.NewPlayer();
        // The whole answer is kept as text and compared after the refusal, so a change to any
        // field fails. A field that differs from one read to the next would fail it as well.
        var before = player.Get("user").Ok();

        player.Post(path, body).Refused();

        Assert.Equal(before, player.Get("user").Ok());
    }

    [Fact]
    public void Settings_are_kept_but_not_the_ids_that_were_sent_with_them()
    {
        var player = backend.NewPlayer();

        player
            .Post("account/notifications", """{"UserId":1,"IsEnabled":true,"EndHour":24,"HasOpenedPopup":true}""")
            .Ok();
        player.Post("account/updateTimezone", new UpdateTimezoneRequest(TimeSpan.FromHours(-5))).Ok();
        player.Post("account/updateLanguage/Russian").Ok();
        player.Post("account/toggleAllowInvitations/False").Ok();
        player.Post("account/avatar/Avatar_CommonFemale").Ok();
        player.Post("decks/current/4").Ok();

        var user = player.User;
        // The request carried UserId 1, yet the stored settings must bear the account's own id. An
        // EndHour of 24 is accepted as the end of the day.
        Assert.Equal(
            (user.UserId, true, 24),
            (user.Notifications.UserId, user.Notifications.IsEnabled, user.Notifications.EndHour)
        );
        Assert.Equal((-5, "Russian", "Avatar_CommonFemale"), (user.TimezoneOffset.Hours, user.Language, user.Avatar));
        Assert.Equal((false, 4), (user.Variables.AllowInvitations, user.Variables.CurrentDeckSlot));
    }

    [Fact]
    public void An_upload_is_stored_under_a_name_of_the_backends_and_has_a_size_limit()
    {
        var player = backend.NewPlayer();

        player.Post("replays/uploadFile", Form("replay"u8.ToArray())).Ok();
        // Nine mebibytes are over the limit for a replay, and the 300,000 characters below are
        // over the one for feedback. Both must be answered with 413 and not with a general
        // refusal.
        player.Post("replays/uploadFile", Form(new byte[9 * 1024 * 1024])).Refused(413);
        player.Post("account/feedback", new string('x', 300_000)).Refused(413);
        player.Post("server/replays/uploadFile", Form([1])).Refused(403);

        // Finding exactly one file shows two things: the refused uploads left nothing behind, and
        // the accepted one landed inside the backend's home despite the parent folders in its sent
        // name. Another test of this class that stored a .txt file there would break it.
        var stored = Assert.Single(Directory.GetFiles(backend.Installation.Home, "*.txt", SearchOption.AllDirectories));
        Assert.DoesNotContain("escape", stored);
        Assert.Equal("replay", File.ReadAllText(stored));

        static MultipartFormDataContent Form(byte[] file) =>
            new() { { new ByteArrayContent(file), "files", "../../escape.txt" } };
    }
}
