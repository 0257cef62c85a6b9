/*
 * Sends identity calls through StandInHost and turns a refused or failed request into an
 * IdentityException, so callers need not know RequestException.
 */
using Brimhold.StandIns;

namespace Brimhold;

/// <summary>A stand-in for the identity service, served by the local backend.</summary>
internal sealed class StandInIdentityService : IIdentityService
{
    public string TitleId { get; set; } = "";

    public async Task<IdentityLogin> Login(string deviceId, bool createAccount) =>
        Json.Deserialize<IdentityLogin>(
            await Post(IdentityLoginRequest.Path, new IdentityLoginRequest(deviceId, createAccount))
        );

    public Task UpdateDisplayName(string deviceId, string displayName) =>
        Post(IdentityDisplayNameRequest.Path, new IdentityDisplayNameRequest(deviceId, displayName));

    private static async Task<string> Post<T>(string path, T body)
    {
        try
        {
            return await StandInHost.Post(path, body);
        }
        catch (RequestException failure)
        {
            var error = failure.GetErrorResponse();
            // The body's code is used only with status 400: there 1001 becomes AccountNotFound,
            // while a 500 becomes Unavailable whatever its body says.
            var code = failure.StatusCode == 400 ? (IdentityErrorCode)error.Code : IdentityErrorCode.Unavailable;
            throw new IdentityException(code, failure.StatusCode, error.Message ?? failure.Message);
        }
    }
}
