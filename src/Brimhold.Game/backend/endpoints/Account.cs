/*
 * Sends account requests to the backend through Utilities and hands back the task, so a failed
 * request surfaces where the caller awaits it. The profile updates await the answer first and only
 * then write to Player.Held, so a refusal leaves the held account as it was. The other calls do
 * not touch the held account; what they yield is the caller's to apply. GetUserDataSync stands
 * apart: it blocks the calling thread, obtains its token first and does its own retrying.
 */
namespace Brimhold.API;

/// <summary>The account itself. A change to the profile reaches the held account once the backend has agreed.</summary>
public static class Account
{
    private const int BlockingAttempts = 3;

    /// <summary>Yields an API key for the device's account, and fails when it has none.</summary>
    public static Task<string> TryFindExistingPlayer(CreateAccountRequest request) =>
        Utilities.PostForText("auth/tryFindExistingPlayer", request);

    /// <summary>Yields the new account's API key.</summary>
    public static Task<string> CreateAccount(CreateAccountRequest request) =>
        Utilities.PostForText("auth/create", request, auth: false);

    public static async Task<User> GetUserData()
    {
        var user = await Utilities.Get<User>("user");
        CatLogger.Log(LogCategory.API, "Obtained User Data (Async)");
        return user;
    }

    /// <summary>Blocks for up to three attempts of a second each. Null when there is no API key.</summary>
    public static User? GetUserDataSync()
    {
        // False here means that there is no key. A failed token request throws instead, outside
        // the retries below, and its wait of up to five seconds comes on top of theirs.
        if (!Authentication.TryGetAuthTokenSync())
            return null;

        var request = new Request(HttpMethod.Get, Utilities.GetURLSync("user"))
        {
            BearerToken = Authentication.AuthToken,
        };
        // The loop has no end condition: it leaves by the return or by a throw. Failures 1 and 2
        // miss the filter, land in the empty catch and go round again; failure 3 matches it, is
        // logged and reaches the caller. Only a RequestException is retried, so any other
        // exception leaves at once.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var response = Transport.SendBlocking(request, TimeSpan.FromSeconds(1));
                CatLogger.LogWarning(LogCategory.API, "Obtained User Data (Sync)");
                return Json.Deserialize<User>(response.Text);
            }
            catch (RequestException failure) when (attempt == BlockingAttempts)
            {
                CatLogger.LogException(
                    LogCategory.API,
                    failure,
                    $"Error getting user data (sync) | Request Uri: {request}"
                );
                throw;
            }
            catch (RequestException)
            {
                // The next attempt follows at once.
            }
        }
    }

    public static Task<UserAdRequest> RequestAd(UserAdRequest adRequest) =>
        Utilities.Post<UserAdRequest>("requestAd", adRequest);

    public static Task ConsumeAd(UserAdRequest adRequest) => Utilities.Post("consumeAd", adRequest);

    public static Task<Chest> CollectAdChest() => Utilities.Get<Chest>("collectAdChest");

    public static async Task UpdateAvatar(string avatarId)
    {
        await Utilities.Post($"account/avatar/{avatarId}");
        // Held is read after the await, so the value goes to whichever account is held by then.
        // With none held, the assignment is skipped.
        Player.Held?.Avatar = avatarId;
    }

    public static async Task UpdateAvatarFrame(string avatarFrameId)
    {
        await Utilities.Post($"account/avatarFrame/{avatarFrameId}");
        Player.Held?.AvatarFrame = avatarFrameId;
    }

    public static async Task UpdateDisplayName(string displayName, bool isFree)
    {
        await Utilities.Post($"account/displayName/{displayName}");
        Player.Held?.Username = displayName;
        // The answer carries no new balance, so the price is deducted here. Pass isFree as the
        // backend will judge it, or the held count no longer matches.
        if (!isFree)
            Player.Held?.Shop.RubyCount -= User.NameChangeRubyCost;
    }

    public static async Task UpdateTimezone(TimeSpan timezoneOffset)
    {
        await Utilities.Post("account/updateTimezone", new UpdateTimezoneRequest(timezoneOffset));
        Player.Held?.TimezoneOffset = timezoneOffset;
    }

    public static async Task UpdateLanguage(string language)
    {
        await Utilities.Post($"account/updateLanguage/{language}");
        Player.Held?.Language = language;
    }

    /// <summary>
    /// Sends Player.Notifications as it stands at the call, so change the settings first.
    /// </summary>
    public static Task UpdateNotifications() => Utilities.Post("account/notifications", Player.Notifications);

    /// <summary>
    /// Sends the wanted state, not a flip: true gives the path account/toggleAllowInvitations/True.
    /// </summary>
    public static Task ToggleAllowInvitations(bool allowInvitations) =>
        Utilities.Post($"account/toggleAllowInvitations/{allowInvitations}");

    public static Task HardReset() => Utilities.Post("account/hardReset");

    public static Task LeaveFeedback(string category, string message) =>
        Utilities.Post("account/feedback", new UserFeedback { Category = category, Message = message });

    public static Task MMTutorialCompleted() => Utilities.Post("account/mainMenuTutorialCompleted");

    public static Task ReferralsClaimRubies() => Utilities.Post("referrals/claimRubies");

    public static Task<Chest> ReferralsClaimChest(int referralCount) =>
        Utilities.Post<Chest>($"referrals/claimChest/{referralCount}");

    public static Task ReferralsAcceptInvite(string code) => Utilities.Post($"referrals/acceptInvite/{code}");

    public static Task<PlayerProfile> GetPlayerProfile(int userId) => Utilities.Get<PlayerProfile>($"players/{userId}");

    public static Task<Reward> CollectSeasonDailyReward() => Utilities.Post<Reward>("seasonRewards/collect");
}
