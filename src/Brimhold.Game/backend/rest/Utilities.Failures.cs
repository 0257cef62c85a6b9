namespace Brimhold.API;

public static partial class Utilities
{
    private static void HandleError(Exception failure, Request request, string tag)
    {
        var status = (failure as RequestException)?.StatusCode;

        // First, so that a report of this failure does not go out with the dead token.
        if (status == 401)
            Authentication.AuthToken = null;

        Log(
            $"{tag}(\"{request}\"); {failure.Message}; {failure.GetTextResponse()}",
            mayReport: status != 400 && !request.IsReport
        );
    }

    private static void HandleRetryCallback(RequestException failure, int count, Request request) =>
        Log(
            $"RetryCallback | Count: {count} | Url: \"{request}\" | ErrorMessage: {failure.Message}; ErrorResponse: {failure.Response}",
            mayReport: !request.IsReport
        );

    // Nobody reads a match server's log, so it reports its failures to the backend.
    private static void Log(string message, bool mayReport)
    {
        var line = $"{Time.UtcNow:u} | {message}";
        if (mayReport && Brimhold.Utilities.IsServerBuild)
            ExceptionManager.Log(new RequestException(line));
        else
            Logger.LogError(line);
    }
}
