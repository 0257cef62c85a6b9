using Brimhold.StandIns;

namespace Brimhold.Tests;

public sealed class ProviderSignInTests
{
    private const string IdentityKey = "StandInProviderSecret";

    /// <summary>
    /// Taken from the enum, so a new provider joins the theories by itself; it then needs its own
    /// arm in SignIn and IsLinked, where everything unnamed falls to Facebook.
    /// </summary>
    public static TheoryData<SignInProvider> Providers => [.. Enum.GetValues<SignInProvider>()];

    [Theory, MemberData(nameof(Providers))]
    public void A_linked_identity_leads_to_its_account_from_a_new_device_and_links_to_no_other(SignInProvider provider)
    {
        // A fresh person for each case, so the identity has no account in the backend yet.
        var phone = PhoneOf(Guid.NewGuid());
        string owner;
        using (var first = TestGame.Start(setup: phone))
        {
            SignIn(provider);
            first.WaitUntil(() => IsLinked(provider));
            owner = Player.Data.PlayerId;
        }

        // This game has an account of its own when it tries to link, so the identity is already
        // taken: a popup appears and the flag stays off.
        using (var other = TestGame.Start(setup: phone))
        {
            other.Log.Allow("auth/signInWith");
            SignIn(provider);
            other.Find<InfoPopup>();
            Assert.False(IsLinked(provider));
        }

        // Launch stops at the new player panel instead of signing in, so here the identity alone
        // has to lead to the first account.
        using var game = TestGame.Launch(phone);
        game.Find("NewPlayer/Apple");
        SignIn(provider);
        game.WaitForScene(Scene.MainMenu);
        Assert.Equal((owner, true), (Player.Data.PlayerId, IsLinked(provider)));
    }

    [Theory, MemberData(nameof(Providers))]
    public void A_failure_at_the_provider_brings_the_new_player_panel_back(SignInProvider provider)
    {
        using var game = TestGame.Launch(PhoneOf(Guid.NewGuid()));
        game.Log.Allow("CodeInt: 1004", "/exception");
        game.Find("NewPlayer");
        // Cut only once the panel is up, so the failure hits the provider request and not the
        // start.
        game.Wire.Cut(ProviderSignInRequest.Path);

        SignIn(provider);

        // The loading panel must show as soon as the attempt begins; the find after it then waits
        // for the panel to return.
        Assert.True(game.IsShown("Loading"));
        game.Find("NewPlayer");
    }

    [Fact]
    public void A_link_is_shown_as_gone_only_once_the_backend_has_removed_it()
    {
        using var game = TestGame.Start();
        game.Log.Allow("disconnect");
        SignIn(SignInProvider.Facebook);
        game.WaitUntil(() => Player.AuthProviders.FacebookEnabled);

        game.Wire.Answer("disconnect", 500);
        SharedAssets.FacebookLoginManager.SignOut();
        game.Frames(1);
        // One frame after a 500 the link must still show, since the backend has kept it.
        Assert.True(Player.AuthProviders.FacebookEnabled);

        game.Wire.Mend();
        SharedAssets.FacebookLoginManager.SignOut();
        game.Frames(1);
        Assert.False(Player.AuthProviders.FacebookEnabled);
    }

    [Fact]
    public void A_revoked_apple_identity_is_unlinked_when_the_account_next_loads()
    {
        using var game = TestGame.Start(setup: PhoneOf(Guid.NewGuid()));
        SignIn(SignInProvider.Apple);
        game.WaitUntil(() => Player.AuthProviders.AppleEnabled);

        OutsideServices.Apple = new RevokedApple();
        game.Await(Player.Get());
        // The load notices the revocation and unlinks; the restart reads the account again, so the
        // flag checked is not a leftover.
        game.Restart();

        Assert.False(Player.AuthProviders.AppleEnabled);
    }

    private static TestSetup PhoneOf(Guid person) =>
        new()
        {
            Options = options => options with { Platform = DevicePlatform.IOS },
            Prepare = () => Preferences.SetString(IdentityKey, $"{person:N}"),
        };

    private static void SignIn(SignInProvider provider)
    {
        Action signIn = provider switch
        {
            SignInProvider.Apple => SharedAssets.SignInWithAppleManager.SignIn,
            SignInProvider.GooglePlay => SharedAssets.GooglePlayManager.SignIn,
            _ => SharedAssets.FacebookLoginManager.SignIn,
        };
        signIn();
    }

    private static bool IsLinked(SignInProvider provider) =>
        provider switch
        {
            SignInProvider.Apple => Player.AuthProviders.AppleEnabled,
            SignInProvider.GooglePlay => Player.AuthProviders.GooglePlayEnabled,
            _ => Player.AuthProviders.FacebookEnabled,
        };

    private sealed class RevokedApple : IAppleSignIn
    {
        public bool IsSupported => true;

        /// <summary>
        /// Asking for a login throws, so the test fails if the revocation check takes that way.
        /// </summary>
        public Task<AppleCredential?> QuickLogin() => throw new NotSupportedException();

        public Task<AppleCredential> Login() => throw new NotSupportedException();

        public Task<bool> IsRevoked(string userId) => Task.FromResult(true);
    }
}
