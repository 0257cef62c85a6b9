using Brimhold.API;

namespace Brimhold.LocalBackend;

/// <summary>Ends a request with a 4xx answer and undoes whatever it changed. The player may see the message.</summary>
public sealed class Refusal(string message, int status = 400) : Exception(message)
{
    public int Status => status;

    /// <summary>Set for sign-in and ticket errors, which are answered as a record rather than as a sentence.</summary>
    public ErrorResponse? Error { get; private init; }

    public static Refusal Coded(int code, string message) => new(message) { Error = new(code, message, message) };

    public static Refusal Unauthorised() => new("Please sign in again.", 401);

    public static Refusal Forbidden() => new("You are not allowed to do that.", 403);
}
