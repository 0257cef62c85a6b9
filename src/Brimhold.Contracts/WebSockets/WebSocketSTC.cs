namespace Brimhold.WebSockets;

/// <summary>A message from the backend, in the same form as <see cref="WebSocketCTS"/>.</summary>
public sealed class WebSocketSTC
{
    public WebSocketSTCType Type { get; set; }
    public string Data { get; set; } = "null";

    public static WebSocketSTC Of(WebSocketSTCType type, object? payload = null) =>
        new() { Type = type, Data = Json.Serialize(payload) };

    public T Deserialize<T>() => Json.Deserialize<T>(Data);
}
