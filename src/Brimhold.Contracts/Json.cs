using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brimhold;

/// <summary>The one JSON set-up of the game and its backend: keys are member names and enumerations are numbers.</summary>
public static class Json
{
    /// <summary>The game's form, in which a record's derived members are written too. They are never read.</summary>
    public static JsonSerializerOptions Options { get; } = Create(new DefaultJsonTypeInfoResolver());

    /// <summary>The backend's form: stored members only, since the derived ones need a running game.</summary>
    public static JsonSerializerOptions StoredOptions { get; } =
        Create(new DefaultJsonTypeInfoResolver().WithAddedModifier(KeepStoredMembers));

    public static string Serialize(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Writes the value in the form of <see cref="StoredOptions"/>.</summary>
    public static string SerializeStored(object? value) => JsonSerializer.Serialize(value, StoredOptions);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>, or is "null".</exception>
    public static T Deserialize<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options)
        ?? throw new JsonException($"Expected {typeof(T).Name}, not null.");

    /// <summary>A deep copy of the value's stored members.</summary>
    public static T Clone<T>(T value) => Deserialize<T>(SerializeStored(value));

    private static JsonSerializerOptions Create(IJsonTypeInfoResolver resolver) =>
        new()
        {
            TypeInfoResolver = resolver,
            IncludeFields = true,
            ReferenceHandler = ReferenceHandler.IgnoreCycles,
            Converters = { new UtcDateTimeConverter() },
        };

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Type.Assembly != typeof(Json).Assembly)
            return;

        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].Set is null || IsKeptOnDevice(type.Type, type.Properties[i].Name))
                type.Properties.RemoveAt(i);
        }
    }

    private static bool IsKeptOnDevice(Type type, string member) =>
        (type == typeof(UserNotifications) && member == nameof(UserNotifications.HasOpenedPopup))
        || (type == typeof(NewsItem) && member == nameof(NewsItem.IsRead));
}
