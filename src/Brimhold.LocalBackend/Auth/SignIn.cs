using Brimhold.API;

namespace Brimhold.LocalBackend;

/// <summary>What signing in by e-mail and with a provider have in common.</summary>
public static class SignIn
{
    public const int InvalidInput = 1100000;
    public const int WrongCredentials = 1100001;
    public const int AlreadyLinked = 1100002;
    public const int NotAllowed = 1100004;
    public const int TooManyAttempts = 1100005;

    /// <summary>Answers every refusal of a sign-in as an error record, which is what the sign-in screens read.</summary>
    public static Func<Call, object> Coded(Func<Call, string> handler) =>
        call =>
        {
            try
            {
                return handler(call);
            }
            catch (Refusal refusal) when (refusal is { Code: null, Status: 400 })
            {
                throw refusal.WithCode(NotAllowed);
            }
        };

    /// <inheritdoc cref="Coded(Func{Call, string})"/>
    public static Func<Steps, Task<object>> CodedInSteps(Func<Steps, Task<string>> handler) =>
        async steps =>
        {
            try
            {
                return await handler(steps);
            }
            catch (Refusal refusal) when (refusal is { Code: null, Status: 400 })
            {
                throw refusal.WithCode(NotAllowed);
            }
        };

    /// <summary>
    /// The device id with which the caller's device logs in as the account from now on: its own, if that already leads
    /// there, or a further one.
    /// </summary>
    public static string DeviceIdFor(Work work, Account account, string? deviceId)
    {
        Credentials.RefuseIfBanned(work, account.User.PlayerId);
        if (IdentityStandIn.Find(work, deviceId) is { } known && known.PlayerId == account.User.PlayerId)
            return deviceId!;
        return IdentityStandIn.IssueDeviceId(work, account.User.PlayerId);
    }

    /// <summary>
    /// Counts the account that the device on the splash screen is about to make, before the slow work that comes ahead
    /// of making it, so that a block whose accounts are spent is refused first; making it then counts nothing again.
    /// </summary>
    public static void CountAccountAhead(Call call, CreateAccountRequest? request)
    {
        if (request is null)
            throw new Refusal(Call.NotUnderstood);
        var identity = IdentityStandIn.FindOrRegister(call.Work, request.DeviceId);
        Credentials.RefuseIfBanned(call.Work, identity.PlayerId);
        NewAccount.CountAhead(call.Work, identity, request.TimezoneOffset, call.SenderBlock);
    }

    /// <summary>The account of the device on the splash screen. One that has never logged in is registered now.</summary>
    public static Account AccountOfDevice(Call call, CreateAccountRequest? request)
    {
        if (request is null)
            throw new Refusal(Call.NotUnderstood);
        // The device id alone decides: any ids beside it are empty, or left over from an earlier account.
        var identity = IdentityStandIn.FindOrRegister(call.Work, request.DeviceId);
        Credentials.RefuseIfBanned(call.Work, identity.PlayerId);
        return NewAccount.FindOrCreate(call.Work, identity, request.TimezoneOffset, call.SenderBlock);
    }
}
