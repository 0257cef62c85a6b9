using System.Text.Json;

namespace Brimhold;

/// <summary>The test players' credentials and a key for a match server run by hand, which the local backend writes when it starts.</summary>
public sealed record DeveloperSettings(IReadOnlyList<TestPlayer> Players, string? ServerKey = null)
{
    public static readonly IReadOnlyList<string> Usernames = ["Quill-Mark", "Quill-Mark2", "Drumlin"];

    /// <summary>Reads the installation's file. A missing or damaged one holds no players.</summary>
    public static DeveloperSettings Read(Installation installation)
    {
        try
        {
            var text = File.ReadAllText(installation.DeveloperSettingsFile);
            return JsonSerializer.Deserialize<DeveloperSettings>(text) is { Players: not null } settings
                ? settings
                : new([]);
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            return new([]);
        }
    }

    public TestPlayer? Find(string? username) => Players.FirstOrDefault(player => player.Username == username);
}
