using System.Text.Json.Serialization;

namespace Brimhold.WebSockets;

/// <summary>A message from a game. Its payload travels as JSON text inside the JSON string <see cref="Data"/>.</summary>
public sealed class WebSocketCTS
{
    public WebSocketCTSType Type { get; set; }

    /// <summary>The payload's JSON: "null" when there is none.</summary>
    public string Data
    {
        get => field ??= Json.Serialize(Obj);
        set;
    }

    /// <summary>The payload that <see cref="Data"/> is written from.</summary>
    [JsonIgnore]
    public object? Obj { get; init; }

    public T Deserialize<T>() => Json.Deserialize<T>(Data);
}
