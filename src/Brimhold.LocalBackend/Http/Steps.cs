using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// A request answered in more than one transaction, so that slow work between them, such as checking a password,
/// holds no other request up. Each step sees the accounts as they are then, and checks again what it relies on.
/// </summary>
public sealed class Steps(Backend backend, HttpContext http, byte[] body, Access access)
{
    /// <summary>The one address that the request came from, which only what its sender has proved is counted by.</summary>
    public string SenderAddress => $"address {http.Connection.RemoteIpAddress}";

    /// <inheritdoc cref="Call.SenderBlock"/>
    public string SenderBlock => Call.BlockOf(http);

    public HttpRequest Request => http.Request;

    /// <summary>The settings as they are now: read them again after a wait.</summary>
    public BackendSettings Settings => backend.Settings;

    /// <inheritdoc cref="Call.Body{T}"/>
    public T Body<T>() => Call.Read<T>(body);

    /// <summary>Runs one transaction of the request, which a refusal ends as a whole.</summary>
    public T Run<T>(Func<Call, T> step)
    {
        T result = default!;
        backend.Run(work =>
        {
            var call = new Call(work, http, body);
            call.Admit(access);
            result = step(call);
        });
        return result;
    }

    /// <inheritdoc cref="Backend.Read{T}"/>
    public T Read<T>(Func<Work, T> read) => backend.Read(read);

    /// <inheritdoc cref="Backend.Exclusively"/>
    public void Exclusively(Action action) => backend.Exclusively(action);

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action<Call> step) =>
        Run(call =>
        {
            step(call);
            return true;
        });
}
