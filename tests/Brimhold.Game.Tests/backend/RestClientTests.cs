/*
 * Pins down how the REST client handles tokens, retries, uploads, failure reports, path escaping
 * and cached version data. Each test scripts answers in a ScriptedBackend, makes API calls through
 * its Await and then reads back the recorded requests, the log or the manual clock. The API
 * classes are static, so a test must create the backend before its first call and dispose it at
 * the end.
 */
using System.Text.Json;

namespace Brimhold.Tests;

public sealed class RestClientTests
{
    [Fact]
    public void One_token_serves_every_request_until_it_is_rejected()
    {
        using var backend = new ScriptedBackend();
        // The answers are used up in order: the first ping succeeds, the second is rejected with
        // 401 and the third succeeds.
        backend.Script("ping", (200, ""), (401, ""), (200, ""));

        backend.Await(API.Utilities.Get("open", auth: false));
        Assert.Equal((0, null), (backend.TokenRequestCount, backend.Requests[0].Authorization));

        // The leading slashes must be trimmed. Otherwise this call would miss the script for ping
        // and leave its first 200 to the next call, which is expected to throw.
        backend.Await(API.Utilities.Get("//ping"));
        Assert.Equal(401, Assert.Throws<RequestException>(() => backend.Await(API.Utilities.Get("ping"))).StatusCode);
        // The 401 is passed to the caller and no new token is fetched at that point; only the next
        // request fetches the second one.
        Assert.Equal(1, backend.TokenRequestCount);

        backend.Await(API.Utilities.Get("ping"));
        Assert.Equal(
            (2, $"Bearer {ScriptedBackend.Token}"),
            (backend.TokenRequestCount, backend.Requests[^1].Authorization)
        );
        Assert.DoesNotContain(backend.Log, line => line.Contains(ScriptedBackend.Token));
    }

    /// <summary>
    /// A game gives up after the first try and 3 retries, a server after 10 retries, and an HTTP
    /// status such as 404 is not retried.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 4)]
    [InlineData(true, 0, 11)]
    [InlineData(false, 404, 1)]
    public void Only_a_lost_connection_is_retried_and_a_second_apart(bool isServer, int status, int attempts)
    {
        using var backend = new ScriptedBackend(isServer);
        backend.Script("ping", (status, ""));
        var start = backend.Clock.Elapsed;

        Assert.Throws<RequestException>(() => backend.Await(API.Utilities.Get("ping")));

        Assert.Equal(attempts, backend.Requests.Count(request => request.Path == "ping"));
        // Four attempts have three pauses between them, so about 3 seconds pass on the manual
        // clock; a single attempt takes about none.
        Assert.Equal(attempts - 1, (backend.Clock.Elapsed - start).TotalSeconds, tolerance: 0.4);
    }

    [Fact]
    public void A_retried_upload_carries_its_file_again()
    {
        using var backend = new ScriptedBackend();
        backend.Script("replays/uploadFile", (0, ""), (200, ""));

        backend.Await(API.General.PostReplay("12345|moves", "match.txt"));

        // Request 0 met the lost connection, so request 1 is the retry. The body is multipart
        // text, and (?s) lets the pattern run across its line breaks from the header to the
        // content.
        Assert.Matches(@"(?s)name=files; filename=match\.txt.*12345\|moves", backend.Requests[1].Body);
    }

    [Theory]
    [InlineData(400, "Invalid API key", "")]
    [InlineData(400, "Account Banned", ScriptedBackend.Key)]
    [InlineData(0, "", ScriptedBackend.Key)]
    public void Only_an_unknown_key_is_deleted_and_no_key_is_ever_logged(int status, string text, string keptKey)
    {
        using var backend = new ScriptedBackend();
        backend.Script("auth/token", (status, text));

        // The synchronous call throws where the asynchronous one returns false. A script's last
        // answer repeats, so both meet the same failure.
        Assert.Throws<RequestException>(() => API.Authentication.TryGetAuthTokenSync());
        Assert.False(backend.Await(API.Authentication.TryGetAuthToken()));

        Assert.Equal(keptKey, API.Variables.ApiKey);
        // Proves that the address was logged at all, without which the next check would pass on an
        // empty log.
        Assert.Contains(backend.Log, line => line.Contains("auth/token?apiKey="));
        Assert.DoesNotContain(backend.Log, line => line.Contains(ScriptedBackend.Key));
    }

    [Theory]
    [InlineData("exception", 500)]
    [InlineData("exception", 0)]
    [InlineData("auth/token", 500)]
    public void A_server_does_not_report_that_its_report_failed(string failingPath, int status)
    {
        using var backend = new ScriptedBackend(isServer: true);
        backend.Script("broken", (500, ""));
        backend.Script(failingPath, (status, ""));

        API.Utilities.Get("broken", auth: false).Quietly();
        // A server retries a lost connection 10 times, a second apart, so 30 seconds leave room
        // for the last retry and for any unwanted further report.
        backend.Settle(seconds: 30);

        Assert.Equal(1, backend.TokenRequestCount);
        // Requests are records and compare by value, so Distinct folds the retries of one report
        // into one entry. A report about the failed report would have another body and break
        // Single.
        Assert.Contains(
            "broken",
            Assert.Single(backend.Requests.Where(request => request.Path == "exception").Distinct()).Body
        );
    }

    [Fact]
    public void Values_stay_within_their_segment_of_the_path()
    {
        // Each pair holds a call and the exact request line it must produce. A slash inside a
        // value becomes %2F and so cannot open a new segment, while two dots in a query stay as
        // they are. The two shops write the same chest differently, one as 6 and the other as
        // Golden, so the forms are not interchangeable.
        using var backend = new ScriptedBackend();
        (Func<Task> Call, string Expected)[] cases =
        [
            (() => API.Account.ReferralsAcceptInvite("a/b?c#d"), "POST referrals/acceptInvite/a%2Fb%3Fc%23d"),
            (() => API.Server.CreateMatch(GameMode.PVP, "../user", "B"), "POST server/createMatch/PVP/..%2Fuser/B/"),
            (() => API.Clans.SearchForClans("a b&c"), "GET clans/search?name=a%20b%26c"),
            (() => API.Clans.SearchForClans(".."), "GET clans/search?name=.."),
            (() => API.Account.ToggleAllowInvitations(true), "POST account/toggleAllowInvitations/True"),
            (() => API.Decks.UpdateDeckUnitSlot(2, 3, CardId.Crusader), "POST decks/2/units/3/Crusader"),
            (() => API.Shop.PurchaseChest(ChestType.Golden), "POST shop/purchaseChest/6"),
            (() => API.RelicShop.PurchaseChest(ChestType.Golden), "POST shop/relics/purchaseChest/Golden"),
        ];

        // WhenAny finishes without throwing even if the call itself fails, since only the request
        // that was sent matters here.
        foreach (var (call, _) in cases)
            backend.Await(Task.WhenAny(call()));
        // Escaping leaves dots unchanged, and a URI drops segments that are only dots, so such a
        // value has to be refused instead.
        Assert.Throws<ArgumentException>(() => backend.Await(API.Server.GameStarted("..")));
        Assert.Throws<ArgumentException>(() => backend.Await(API.Server.GameStarted(".")));

        // The whole list is compared, which also shows that the two refused calls sent nothing.
        Assert.Equal(cases.Select(entry => entry.Expected), backend.Requests.Select(request => request.ToString()));
    }

    [Fact]
    public void Version_data_is_due_after_a_minute_and_survives_a_failed_refresh()
    {
        using var backend = new ScriptedBackend();
        // The backend's constructor has already fetched this instance, and the minute runs from
        // that fetch.
        var version = API.Variables.CurrentVersionData;
        backend.Script($"apiVersion/{ApplicationManager.ApplicationVersion}", (200, "not JSON"));

        // 59.5 seconds is still inside the minute; one more second makes 60.5 and passes it.
        backend.Clock.Advance(59.5);
        Assert.False(API.Variables.ShouldRetrieveVersionData);
        backend.Clock.Advance(1);
        var refresh = API.Variables.GetVersionData(forceRefresh: true);
        // Read before the refresh is awaited: one already under way counts as not due, so no
        // second one is started beside it.
        Assert.False(API.Variables.ShouldRetrieveVersionData);
        Assert.Throws<JsonException>(() => backend.Await(refresh));

        // The failure makes the data due again at once, while the earlier instance stays in use.
        Assert.True(API.Variables.ShouldRetrieveVersionData);
        Assert.Same(version, API.Variables.CurrentVersionData);
    }

    [Fact]
    public void A_result_is_posted_without_card_attributes_and_the_match_keeps_its_own()
    {
        using var backend = new ScriptedBackend();
        backend.Script("server/gameEnded/pvp", (200, """{"A":{"TrophyDelta":30}}"""));
        var card = new UserMatchCard { CardAttributes = new() { ["Cooldown"] = new() } };
        var result = new PVPMatchResult
        {
            WinnerPlayerId = "A",
            ZoneStats = [new()],
            UserMatchDetails = [new() { Cards = { [CardId.Blaze] = card } }],
        };

        Assert.Equal(30, backend.Await(API.Server.PVPGameEnded(result))["A"].TrophyDelta);

        // Reads back what was really sent. Index 0 is the result itself, because Requests leaves
        // out the token request.
        var posted = Json.Deserialize<PVPMatchResult>(backend.Requests[0].Body);
        Assert.Equal(
            ("A", null),
            (posted.WinnerPlayerId, posted.UserMatchDetails[0].Cards[CardId.Blaze].CardAttributes)
        );
        // The attributes must be dropped from the posted data only; clearing them on the caller's
        // card would change the match still in memory.
        Assert.NotNull(card.CardAttributes);
    }
}
