/*
 * Runs the client's own calls against a backend that stores what it is sent, so both sides must
 * agree on paths, documents and rules. The tests that talk to it directly start it first, open an
 * empty game and, where they need an account, register a new one through SignUp. Player, GameData
 * and API.Variables are static and carry the session between calls. A change is proved by loading
 * the account again before anything is asserted.
 */
using Brimhold.StandIns;

namespace Brimhold.Tests;

/// <summary>The client against the real local backend, over TLS.</summary>
public sealed class LiveBackendTests
{
    /// <summary>
    /// Language is never set here: the game runs in German, and loading the account reports the
    /// device's language.
    /// </summary>
    [Fact]
    public void What_the_client_changes_in_its_copy_is_what_the_backend_has_stored()
    {
        TestBackend.Start();
        using var game = TestGame.StartEmpty(setup: new() { Locale = "de" });
        SignUp(game);
        var starter = Player.CurrentUserDeck.CardIds;

        game.Await(API.Account.UpdateDisplayName("Zoë 42", isFree: true));
        game.Await(API.Account.UpdateAvatar("Avatar_CommonFemale"));
        game.Await(API.Account.UpdateTimezone(GameContext.DeviceTimezoneOffset));
        // The decks start with the same cards. Placing Blaze in the first slot moves the card that
        // stood there to slot 5, so that deck still holds both.
        game.Await(API.Decks.UpdateDeckUnitSlot(2, 1, CardId.Blaze));
        API.Decks.SetCurrentDeckSlot(2);
        Player.Notifications.StartHour = 7;
        game.Await(API.Account.UpdateNotifications());
        // This replaces the client's copy with the stored one. Without it the assertions would
        // only read back the client's own edits.
        game.Await(Player.Get());

        Assert.Equal(
            ("Zoë 42", "Avatar_CommonFemale", "German"),
            (Player.Data.Username, Player.Data.Avatar, Player.Data.Language)
        );
        Assert.Equal((CardId.Blaze, starter[0]), (Player.CurrentUserDeck.UnitId1, Player.CurrentUserDeck.UnitId5));
        Assert.Equal(7, Player.Notifications.StartHour);
        Assert.Equal("Zoë 42", game.Await(API.Account.GetPlayerProfile(Player.Data.UserId)).Username);
    }

    /// <summary>
    /// The new account plays the first developer player and reports its own win. The rewards come
    /// back keyed by player id, and the match must then head the reloaded history. A developer
    /// match pays gold but moves no trophies.
    /// </summary>
    [Fact]
    public void A_developer_match_is_created_reported_and_paid()
    {
        TestBackend.Start();
        using var game = TestGame.StartEmpty();
        SignUp(game);
        var me = Player.Data.PlayerId;
        var rival = DeveloperSettings.Read(TestInstallation.Current).Players[0].PlayerId;

        var match = game.Await(API.Server.CreateMatch(GameMode.PVP, me, rival));
        var rewards = game.Await(
            API.Server.PVPGameEnded(
                new()
                {
                    MatchId = match.MatchId,
                    WinnerPlayerId = me,
                    GameDuration = 90,
                    ZoneStats =
                    [
                        new()
                        {
                            UserId = match.Player1.UserId,
                            MonsterKillsForMonsterType = { [MonsterType.Fast] = 3 },
                        },
                    ],
                    UserMatchDetails = [match.Player1, match.Player2],
                }
            )
        )[me];
        // Nothing is read back from the replay: the step passes if the upload does not throw.
        game.Await(API.General.PostReplay("1\n{}", "brimhold-replay-test.txt"));
        game.Await(Player.Get());

        // The match must carry the deck as the client holds it, card for card and in the same
        // order.
        Assert.Equal(Player.CurrentUserDeck.CardIds, match.Player1.Cards.Keys);
        Assert.True(rewards is { Win: true, TrophyDelta: 0, GoldReward: > 0 });
        Assert.Equal(match.MatchId, Player.Data.MatchHistory.PVP[0].MatchId);
    }

    /// <summary>
    /// The stranger looks for its certificate in another home folder, so it does not accept the one
    /// the backend shows. The refusal must surface as a network error, on the awaited path and on
    /// the blocking one alike.
    /// </summary>
    [Fact]
    public void A_certificate_that_is_not_the_installations_own_is_refused()
    {
        TestBackend.Start();
        var installation = TestInstallation.Current;
        // A connection that the owner has opened must not serve the stranger.
        using (var owner = TestGame.StartEmpty())
            owner.Await(API.Variables.GetVersionData());
        using var game = TestGame.StartEmpty(
            setup: new()
            {
                Options = options =>
                    options with
                    {
                        Installation = installation with { Home = Path.Combine(installation.Home, "stranger") },
                    },
            }
        );
        // The harness fails a game on log messages that were not allowed. Both of these are
        // expected: the TLS failure and the notice of the blocking call.
        game.Log.Allow("SSL", "A blocking fetch");

        Assert.True(Assert.Throws<RequestException>(() => game.Await(API.Variables.GetVersionData())).IsNetworkError);
        Assert.True(Assert.Throws<RequestException>(API.Variables.GetVersionDataSync).IsNetworkError);
    }

    /// <summary>
    /// Clearing the token as well makes the blocking reads obtain a new one by themselves, with no
    /// frame running to help them.
    /// </summary>
    [Fact]
    public void Documents_that_the_menu_lacks_are_fetched_without_a_frame_and_only_once()
    {
        using var game = TestGame.Start();
        game.Log.Allow("A blocking fetch");
        var player = Player.Data.PlayerId;
        var loads = game.Wire.Count("GET user");
        Player.Reset();
        GameData.Reset();
        API.Authentication.AuthToken = null;

        // The account is read first, while the design data is still missing too. The count below
        // shows that filling both gaps loads the account just one time.
        Assert.Equal((player, "Common"), (Player.Data.PlayerId, GameData.GetRarityByCardId(CardId.Blaze)));
        Assert.Equal(loads + 1, game.Wire.Count("GET user"));
    }

    /// <summary>
    /// Each step needs what the one before it returned: the login gives the player ids, creating
    /// the account gives the key, and validating the key opens the calls that follow. The random
    /// device id gives every call an account of its own.
    /// </summary>
    private static void SignUp(TestGame game)
    {
        var deviceId = Guid.NewGuid().ToString("N");
        var login = game.Await(
            API.Utilities.Post<IdentityLogin>(
                IdentityLoginRequest.Path,
                new IdentityLoginRequest(deviceId, CreateAccount: true),
                auth: false
            )
        );
        API.Variables.PlayerId = login.PlayerId;
        API.Variables.ApiKey = game.Await(
            API.Account.CreateAccount(
                new()
                {
                    DeviceId = deviceId,
                    PlayerId = login.PlayerId,
                    MasterPlayerId = login.MasterPlayerId,
                }
            )
        );
        Assert.True(game.Await(API.Authentication.ValidateApiKey()));
        game.Await(GameData.Get());
        game.Await(Player.Get());
    }
}
