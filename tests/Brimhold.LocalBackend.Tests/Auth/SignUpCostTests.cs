using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Brimhold.Tests;

/// <summary>What a sign-up costs the machine, in this process, where the lane that hashes its password can be counted.</summary>
public sealed class SignUpCostTests : IDisposable
{
    private readonly InProcessBackend _backend = new();
    private readonly PasswordChecks _checks;

    public SignUpCostTests()
    {
        _checks = new(new PasswordLane(), _backend.Clock);
        _backend.Configure(settings => settings with { NewAccountsPerBlockHour = 1 });
    }

    public void Dispose()
    {
        _checks.Lane.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public async Task A_sign_up_refused_for_its_blocks_new_accounts_hashes_no_password()
    {
        // A block of its own, since the accounts made by each block are counted for the whole process.
        await SignUp("10.43.0.1");
        Assert.Equal(1, _checks.Lane.Hashed);

        var refused = await Assert.ThrowsAsync<Refusal>(() => Task.WhenAll(SignUp("10.43.0.2"), SignUp("10.43.0.3")));

        Assert.Equal(NewAccount.TooManyFromAddress, refused.Sentence.Key);
        Assert.Equal(1, _checks.Lane.Hashed);
        // Another block has its own, and an account counted ahead is not counted again as it is made.
        await SignUp("10.44.0.1");
        Assert.Equal(2, _checks.Lane.Hashed);
    }

    private Task<string> SignUp(string from)
    {
        var request = new EmailSignInRequest
        {
            Email = $"{Guid.NewGuid():N}@example.org",
            Password = "Hold!the9ate",
            CreateAccountRequest = new() { DeviceId = Guid.NewGuid().ToString() },
        };
        var http = new DefaultHttpContext();
        http.Connection.RemoteIpAddress = IPAddress.Parse(from);
        var body = Encoding.UTF8.GetBytes(Json.SerializeStored(request));
        return EmailRoutes.SignUpFromSplash(new Steps(_backend.Backend, http, body, Access.Anyone), _checks);
    }
}
