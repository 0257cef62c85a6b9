using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brimhold.LocalBackend;

/// <summary>
/// Reads JSON from outside, refusing nulls and gaps where a record allows none, and a member named twice, in the same
/// letters or in another case.
/// </summary>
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
    public static T ReadSent<T>(ReadOnlySpan<byte> json)
    {
        RefuseNamedTwice(json);
        return JsonSerializer.Deserialize<T>(json, Sent) ?? throw new JsonException("The document is empty.");
    }

    /// <summary>Reads what a person wrote: enumerations go by name, and a misspelt member is an error.</summary>
    public static T ReadAuthored<T>(string json) => ReadAuthored<T>(json, new Dictionary<string, string>());

    /// <summary>Reads what a person wrote, as above, taking a member of the document's top by its former name as well.</summary>
    public static T ReadAuthored<T>(string json, IReadOnlyDictionary<string, string> formerNames)
    {
        RefuseNamedTwice(Encoding.UTF8.GetBytes(json));
        if (JsonNode.Parse(json) is not JsonObject members)
            return JsonSerializer.Deserialize<T>(json, Authored) ?? throw new JsonException("The document is empty.");
        foreach (var (former, name) in formerNames)
        {
            if (members.FirstOrDefault(member => Same(member.Key, former)) is not { Key: not null } found)
                continue;
            if (members.Any(member => Same(member.Key, name)))
                throw new JsonException($"{name} is named twice, once as {found.Key}.");
            members.Remove(found.Key);
            members[name] = found.Value?.DeepClone();
        }
        return members.Deserialize<T>(Authored) ?? throw new JsonException("The document is empty.");
    }

    /// <summary>
    /// A member named twice in one object would be read as one or the other, whose case the serializer may or may not
    /// tell apart, while a check of the other may have let it through.
    /// </summary>
    private static void RefuseNamedTwice(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        var objects = new Stack<HashSet<string>>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    objects.Push(new(StringComparer.OrdinalIgnoreCase));
                    break;
                case JsonTokenType.EndObject:
                    objects.Pop();
                    break;
                case JsonTokenType.PropertyName when !objects.Peek().Add(reader.GetString()!):
                    throw new JsonException($"The member {reader.GetString()} is named twice.");
            }
        }
    }

    private static bool Same(string name, string other) =>
        string.Equals(name, other, StringComparison.OrdinalIgnoreCase);
}
