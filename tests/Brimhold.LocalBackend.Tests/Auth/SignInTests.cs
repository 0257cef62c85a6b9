/*
 * Follows the ways into an account, by device, key, e-mail and provider, and checks that each
 * leads to the right player or is refused. Most tests obtain a credential, use it, and then ask
 * for the user behind the answer to compare ids. One backend serves all the tests of the class, so
 * they take random device ids and addresses to keep apart, and a test that changes the settings
 * has to put them back.
 */
namespace Brimhold.Tests;

public sealed class SignInTests(TestBackend backend) : IClassFixture<TestBackend>
{
    private const string Password = "Hold!the9ate";

    private static string NewDevice() => Guid.NewGuid().ToString();

    private static EmailSignInRequest NewEmail() =>
        new() { Email = $"{Guid.NewGuid():N}@example.org", Password = Password };

    [Fact]
    public void A_device_is_unknown_until_it_creates_its_one_account()
    {
        var device = NewDevice();
        var unknown = backend.Anonymous.Post(IdentityLoginRequest.Path, new IdentityLoginRequest(device, false));
        Assert.Equal(IdentityLoginRequest.AccountNotFound, unknown.Error().Code);
        // Logging in with creation makes the device known to the identity service, yet there is
        // still no player to find, so the search is refused.
        backend.Anonymous.Post("auth/tryFindExistingPlayer", backend.LogIn(device, create: true)).Refused();

        var first = backend.NewPlayer(device);

        Assert.Matches("^[0-9A-F]{16}$", first.User.PlayerId);
        // Creating again from the same device yields the account that it already has, not a second
        // one.
        Assert.Equal(first.User.UserId, backend.NewPlayer(device).User.UserId);
        Assert.Equal(first.User.UserId, backend.Returning(device).User.UserId);
        first.Post($"auth/validate/{first.User.PlayerId}").Ok();
        // The other id belongs to a real player, so it is refused for not being the caller's own.
        first.Post($"auth/validate/{backend.NewPlayer().User.PlayerId}").Refused();
    }

    [Theory]
    [InlineData("auth/create")]
    [InlineData("auth/tryFindExistingPlayer")]
    public void Knowing_a_players_ids_does_not_yield_his_key(string path)
    {
        var victim = backend.NewPlayer().User;
        // The login itself is genuine, but for a new device of the guesser's; only the player ids
        // are then replaced by the victim's. The ids must not outweigh the device that logged in.
        var request = backend.LogIn(NewDevice(), create: true);
        (request.MasterPlayerId, request.PlayerId) = (victim.MasterPlayerId, victim.PlayerId);

        backend.Anonymous.Post(path, request).Refused();
        // With no device named, the ids alone must not be enough either.
        request.DeviceId = null;
        backend.Anonymous.Post(path, request).Refused();
    }

    [Fact]
    public void Keys_and_tokens_are_not_taken_for_one_another()
    {
        var key = backend.Developers.Players[0].ApiKey;
        // A key is exchanged for a token, and the token then goes with the requests. Each is tried
        // below in the other's place: the token where a key is asked for, then the key as a token.
        var token = backend.Anonymous.Get($"auth/token?apiKey={key}").Ok();

        Assert.Equal("Invalid API key", backend.Anonymous.Get($"auth/token?apiKey={token}").Refused());
        backend.As(key).Get("user").Refused(401);
        backend.Anonymous.Get("user").Refused(401);
    }

    [Fact]
    public void A_ban_closes_every_way_in_until_it_is_lifted()
    {
        var (device, email) = (NewDevice(), NewEmail());
        var key = backend.Anonymous.Post("auth/create", backend.LogIn(device, create: true)).Ok();
        var player = backend.WithKey(key);
        player.Post("auth/signUpWithEmail/fromSettings", email).Ok();
        // The key, the e-mail sign-in and this login are all obtained before the ban, so what
        // fails afterwards fails because of it.
        var request = backend.LogIn(device);

        backend.Configure(settings => settings with { BannedPlayerIds = [request.PlayerId!] });
        // The first entry uses a client that was already signed in, so the ban must also reach
        // players who are in, not only those who come.
        string?[] refusals =
        [
            player.Get("user").Refused(),
            backend.Anonymous.Get($"auth/token?apiKey={key}").Refused(),
            backend.Anonymous.Post("auth/create", request).Refused(),
            backend.Anonymous.Post("auth/tryFindExistingPlayer", request).Refused(),
            backend.Anonymous.Post("auth/signInWithEmail/fromSplashScreen", email).Error().Message,
        ];
        Assert.All(refusals, text => Assert.Equal("Account Banned", text));

        // Lifting the ban is part of the test, and it also keeps the shared backend's settings as
        // the other tests expect them. The same client works again without a new sign-in.
        backend.Configure(settings => settings with { BannedPlayerIds = [] });
        player.Get("user").Ok();
    }

    [Fact]
    public void Signing_up_on_one_device_and_in_on_another_gives_the_same_account()
    {
        var (device, email) = (NewDevice(), NewEmail());
        email.CreateAccountRequest = new() { DeviceId = device };
        Assert.Equal("Success", backend.Anonymous.Post("auth/signUpWithEmail/fromSplashScreen", email).Ok());
        var user = backend.Returning(device).User;
        Assert.True(user.AuthProviders.EmailEnabled);

        // The address is matched whatever its case, so capitals still find the account.
        email.Email = email.Email.ToUpperInvariant();
        // The device named here is new to the account; the answer is the id under which it is to
        // come back.
        email.CreateAccountRequest = new() { DeviceId = NewDevice() };
        var issuedDevice = backend.Anonymous.Post("auth/signInWithEmail/fromSplashScreen", email).Ok();
        Assert.Equal(user.UserId, backend.Returning(issuedDevice).User.UserId);

        Assert.True(backend.Anonymous.Post("auth/signUpWithEmail/fromSplashScreen", email).Error().IsForPlayer);
        // One more character keeps the password well formed but wrong, so this is a failed check
        // and not a badly formed request.
        email.Password += "x";
        Assert.True(backend.Anonymous.Post("auth/signInWithEmail/fromSplashScreen", email).Error().IsForPlayer);
    }

    /// <summary>
    /// The first two rows fail on the address, the second because it carries a display name. The
    /// others fail on the password, each for one reason: no capital, no digit, no symbol, and only
    /// four characters though every kind is there.
    /// </summary>
    [Theory]
    [InlineData("not an address", Password)]
    [InlineData("Name <someone@example.org>", Password)]
    [InlineData("someone@example.org", "hold!the9ate")]
    [InlineData("someone@example.org", "Hold!thegate")]
    [InlineData("someone@example.org", "Holdthe9ate")]
    [InlineData("someone@example.org", "Ho!9")]
    public void A_refused_sign_up_leaves_not_even_the_device_behind(string address, string password)
    {
        var device = NewDevice();
        var request = new EmailSignInRequest
        {
            Email = address,
            Password = password,
            CreateAccountRequest = new() { DeviceId = device },
        };

        Assert.True(backend.Anonymous.Post("auth/signUpWithEmail/fromSplashScreen", request).Error().IsForPlayer);
        // The identity service still does not know the device, so the refusal came without keeping
        // the half of the sign-up that was good.
        backend.Anonymous.Post(IdentityLoginRequest.Path, new IdentityLoginRequest(device, false)).Refused();
    }

    [Fact]
    public void An_address_of_another_account_can_be_switched_to_or_taken_over_but_only_with_its_password()
    {
        var (owner, other, email) = (backend.NewPlayer(), backend.NewPlayer(), NewEmail());
        owner.Post("auth/signUpWithEmail/fromSettings", email).Ok();
        var guess = new EmailSignInRequest { Email = email.Email, Password = "Wrong!1word" };
        // The wrong password gets the same code on all three paths, so a guesser does not learn
        // from it that the address is in use.
        foreach (var path in new[] { "fromSettings", "relink", "switch" })
            Assert.Equal(SignIn.WrongCredentials, other.Post($"auth/signInWithEmail/{path}", guess).Error().Code);

        // With the right password the three paths part: this one only reports that the address is
        // taken, switching answers with a device of the owner's account, and relinking moves the
        // address to the caller.
        Assert.Equal(ErrorResponse.EmailInUseCode, other.Post("auth/signInWithEmail/fromSettings", email).Error().Code);
        Assert.Equal(
            owner.User.UserId,
            backend.Returning(other.Post("auth/signInWithEmail/switch", email).Ok()).User.UserId
        );

        other.Post("auth/signInWithEmail/relink", email).Ok();
        // The address now belongs to the other player alone; the owner keeps his account but has
        // lost this way in.
        Assert.Equal((false, true), (owner.User.AuthProviders.EmailEnabled, other.User.AuthProviders.EmailEnabled));

        // Once its new holder lets it go, the address leads to no account, not even back to the
        // first owner's.
        other.Delete("auth/signInWithEmail/disconnect").Ok();
        backend.Anonymous.Post("auth/signInWithEmail/fromSplashScreen", email).Refused();
    }

    [Theory]
    [InlineData(SignInProvider.Apple)]
    [InlineData(SignInProvider.GooglePlay)]
    [InlineData(SignInProvider.Facebook)]
    public void A_providers_user_id_leads_to_its_account_only_right_after_signing_in_there(SignInProvider provider)
    {
        var (player, secret, path) = (backend.NewPlayer(), NewDevice(), $"auth/signInWith{provider}/");
        var body = SignInAtProvider();
        player.Post(path + "fromSettings", body).Ok();

        // This id was spent when it was linked, so sending it again is refused, though it belongs
        // to the right account.
        backend.Anonymous.Post(path + "fromSplashScreen", body).Refused();
        // A fresh id of the same provider user cannot be linked to a second player.
        Assert.True(backend.NewPlayer().Post(path + "fromSettings", SignInAtProvider()).Error().IsForPlayer);
        var device = backend.Anonymous.Post(path + "fromSplashScreen", SignInAtProvider()).Ok();
        Assert.Equal(player.User.UserId, backend.Returning(device).User.UserId);

        // The secret stays the same through a test, so each call signs in the same provider user
        // and gets an id to use once. The id goes under both names so that one body suits all
        // three providers.
        object SignInAtProvider()
        {
            var id = backend
                .Anonymous.Post(ProviderSignInRequest.Path, new ProviderSignInRequest(provider, secret))
                .Ok();
            return new { UserId = id, FacebookUserId = id };
        }
    }

    [Fact]
    public void After_a_hard_reset_the_same_device_gets_a_fresh_account_and_nothing_leads_to_the_old_one()
    {
        var (device, email) = (NewDevice(), NewEmail());
        var player = backend.NewPlayer(device);
        player.Post("auth/signUpWithEmail/fromSettings", email).Ok();
        // Claiming a name marks the old account, so the unclaimed name below shows that the device
        // got a different one.
        player.Post("account/displayName/Before").Ok();

        player.Post("account/hardReset").Ok();

        Assert.False(backend.NewPlayer(device).User.Variables.ClaimedFreeUsername);
        // The old client's token is refused as not signed in, and the e-mail address no longer
        // finds an account.
        player.Get("user").Refused(401);
        backend.Anonymous.Post("auth/signInWithEmail/fromSplashScreen", email).Refused();
    }
}
