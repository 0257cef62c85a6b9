using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimhold.LocalBackend;

/// <summary>Reads JSON from outside, refusing nulls and gaps where a record allows none, and a member named twice.</summary>
public static class StrictJson
{
    private static readonly JsonSerializerOptions Sent = new(Json.StoredOptions)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        // A member named twice would be read as its last, which a check of its first may have let through.
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Authored = new(Sent)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Reads a request's body.</summary>
    public static T ReadSent<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(json, Sent) ?? throw new JsonException("The document is empty.");

    /// <summary>Reads what a person wrote: enumerations go by name, and a misspelt member is an error.</summary>
    public static T ReadAuthored<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Authored) ?? throw new JsonException("The document is empty.");
}
