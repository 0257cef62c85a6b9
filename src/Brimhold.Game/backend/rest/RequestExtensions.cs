using System.Text.Json;

namespace Brimhold;

/// <summary>Reads what a failed request says, and lets go of requests whose answer nobody needs.</summary>
public static class RequestExtensions
{
    /// <summary>The backend's answer to a failed request; empty for any other failure.</summary>
    public static string GetTextResponse(this Exception failure) => (failure as RequestException)?.Response ?? "";

    /// <summary>The error record in the answer; the empty record when it holds none.</summary>
    public static API.ErrorResponse GetErrorResponse(this Exception failure)
    {
        try
        {
            return Json.Deserialize<API.ErrorResponse>(failure.GetTextResponse());
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>Like <c>Forget</c>, but does not log a failed request a second time.</summary>
    public static void Quietly(this Task request) => request.OnRefusal(static _ => { });

    /// <summary>Lets the request run on, and runs the action if it is refused or never arrives.</summary>
    public static void OnRefusal(this Task request, Action<RequestException> action)
    {
        Watch().Forget();

        async Task Watch()
        {
            try
            {
                await request;
            }
            catch (RequestException refusal)
            {
                action(refusal);
            }
        }
    }
}
