namespace Brimhold.Tests;

public sealed class NewAccountLimitTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public NewAccountLimitTests() => _backend.Configure(settings => settings with { NewAccountsPerAddressHour = 2 });

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_address_makes_so_many_accounts_an_hour_in_any_way_while_known_devices_still_come_in()
    {
        var known = Guid.NewGuid().ToString();
        var first = _backend.NewPlayer(known).User;
        _backend.NewPlayer();

        var refused = _backend.Anonymous.Post("auth/create", _backend.LogIn(Guid.NewGuid().ToString(), create: true));
        Assert.Equal(TestBackend.Text(NewAccount.TooManyFromAddress), refused.Refused());
        var email = new EmailSignInRequest
        {
            Email = $"{Guid.NewGuid():N}@example.org",
            Password = "Hold!the9ate",
            CreateAccountRequest = new() { DeviceId = Guid.NewGuid().ToString() },
        };
        var error = _backend.Anonymous.Post("auth/signUpWithEmail/fromSplashScreen", email).Error();
        Assert.Equal(
            (SignIn.NotAllowed, TestBackend.Text(NewAccount.TooManyFromAddress)),
            (error.Code, error.FullMessage)
        );
        // Nothing of the refused sign-up is kept: the device is still unknown.
        _backend
            .Anonymous.Post(
                IdentityLoginRequest.Path,
                new IdentityLoginRequest(email.CreateAccountRequest.DeviceId, CreateAccount: false)
            )
            .Refused();
        Assert.Equal(first.UserId, _backend.NewPlayer(known).User.UserId);
        Assert.Equal(first.UserId, _backend.Returning(known).User.UserId);

        _backend.PassTime(TimeSpan.FromHours(1));
        _backend.NewPlayer();
    }
}
