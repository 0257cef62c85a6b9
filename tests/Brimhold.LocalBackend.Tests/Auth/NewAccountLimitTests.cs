/*
 * Uses up the new accounts that an address block may make in an hour, then checks what is still
 * let in. The limit is two throughout, and an identity login, an account creation and an e-mail
 * sign-up all draw on it. Time is moved by the backend's own clock, so an hour passes without
 * waiting. One test follows a single address through the hours; the other compares senders inside
 * and outside a block.
 */
namespace Brimhold.Tests;

public sealed class NewAccountLimitTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public NewAccountLimitTests() => _backend.Configure(settings => settings with { NewAccountsPerBlockHour = 2 });

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_address_makes_so_many_accounts_an_hour_in_any_way_while_known_devices_still_come_in()
    {
        // An identity counts for its account within the hour after it was made, and no longer.
        var madeEarlier = _backend.LogIn(Guid.NewGuid().ToString(), create: true);
        // The identity above was counted in the hour that ends here, so making its account now has
        // to be counted anew.
        _backend.PassTime(TimeSpan.FromHours(1));
        var known = Guid.NewGuid().ToString();
        // These two players spend the hour's allowance of two, so every new account or identity
        // tried below would be the third.
        var first = _backend.NewPlayer(known).User;
        _backend.NewPlayer();

        var refused = _backend.Anonymous.Post("auth/create", madeEarlier);
        Assert.Equal(TestBackend.Text(NewAccount.TooManyFromAddress), refused.Refused());
        var device = Guid.NewGuid().ToString();
        var identity = _backend
            .Anonymous.Post(IdentityLoginRequest.Path, new IdentityLoginRequest(device, CreateAccount: true))
            .Error();
        Assert.Equal(
            (IdentityLoginRequest.TooManyNewAccounts, TestBackend.Text(NewAccount.TooManyFromAddress)),
            (identity.Code, identity.Message)
        );
        // The refused login left no identity behind: asked for without creating, the device is
        // still unknown.
        _backend.Anonymous.Post(IdentityLoginRequest.Path, new IdentityLoginRequest(device, false)).Refused();
        var email = NewEmail();
        var error = _backend.Anonymous.Post("auth/signUpWithEmail/fromSplashScreen", email).Error();
        Assert.Equal(
            (SignIn.NotAllowed, TestBackend.Text(NewAccount.TooManyFromAddress)),
            (error.Code, error.FullMessage)
        );
        // Nothing of the refused sign-up is kept: the device is still unknown.
        _backend
            .Anonymous.Post(
                IdentityLoginRequest.Path,
                new IdentityLoginRequest(email.CreateAccountRequest!.DeviceId!, CreateAccount: false)
            )
            .Refused();
        // With the allowance spent, a known device still gets its own account back, even through
        // the calls that would create one.
        Assert.Equal(first.UserId, _backend.NewPlayer(known).User.UserId);
        Assert.Equal(first.UserId, _backend.Returning(known).User.UserId);

        // The two accounts are now an hour old and count no longer.
        _backend.PassTime(TimeSpan.FromHours(1));
        _backend.NewPlayer();
    }

    private static EmailSignInRequest NewEmail() =>
        new()
        {
            Email = $"{Guid.NewGuid():N}@example.org",
            Password = "Hold!the9ate",
            CreateAccountRequest = new() { DeviceId = Guid.NewGuid().ToString() },
        };

    public enum Way
    {
        /// <summary>A device logs in at the identity service as new, and goes no further.</summary>
        Identity,

        /// <summary>A device logs in as new, and then makes its account.</summary>
        Account,
    }

    [Theory]
    [InlineData(Way.Identity, "127.0.1.3", true)]
    [InlineData(Way.Account, "127.0.1.250", true)]
    [InlineData(Way.Identity, "127.0.2.2", false)]
    [InlineData(Way.Account, "127.0.2.2", false)]
    public void The_addresses_of_one_block_share_its_new_accounts_and_identities_while_another_block_has_its_own(
        Way way,
        string next,
        bool sharesTheBlock
    )
    {
        var first = _backend.AnonymousFrom("127.0.1.2");
        // The list must be built here: a lazy query would log in again with new device ids each
        // time it was read, and not before the sender's tries.
        var made = Enumerable.Range(0, 2).Select(_ => _backend.LogIn(Guid.NewGuid().ToString(), true, first)).ToList();
        if (way == Way.Account)
            made.ForEach(request => first.Post("auth/create", request).Ok());

        var sender = _backend.AnonymousFrom(next);
        var identity = sender.Post(
            IdentityLoginRequest.Path,
            new IdentityLoginRequest(Guid.NewGuid().ToString(), true)
        );
        // In a block of its own the sender spends both places, one on the identity and one on this
        // sign-up. The accounts made from it at the end therefore succeed only if they cost
        // nothing.
        var email = sender.Post("auth/signUpWithEmail/fromSplashScreen", NewEmail());
        if (sharesTheBlock)
        {
            Assert.Equal(IdentityLoginRequest.TooManyNewAccounts, identity.Error().Code);
            Assert.Equal(SignIn.NotAllowed, email.Error().Code);
        }
        else
        {
            identity.Ok();
            email.Ok();
        }
        // An identity that was counted as it was made costs its account nothing more, wherever that is made.
        made.ForEach(request => sender.Post("auth/create", request).Ok());
    }
}
