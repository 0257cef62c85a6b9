namespace Brimhold;

/// <summary>A request that the backend refused, or that never reached it.</summary>
public sealed class RequestException(string message, long statusCode = 0, string response = "", Exception? inner = null)
    : Exception(message, inner)
{
    /// <summary>0 when no answer came.</summary>
    public long StatusCode => statusCode;

    /// <summary>The text of the answer.</summary>
    public string Response => response;

    public bool IsHttpError => StatusCode != 0;
    public bool IsNetworkError => !IsHttpError;
}
