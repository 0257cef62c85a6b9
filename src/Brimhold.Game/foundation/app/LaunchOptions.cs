using System.Text.RegularExpressions;

namespace Brimhold;

/// <summary>Everything that an entry point decides before the game starts: its role, its folders and its first scene.</summary>
public sealed partial record LaunchOptions(Installation Installation)
{
    public const string Usage =
        "[--profile NAME] [--backend URL] [--scene NAME] [--replay FILE] [--adverts MODE] [-devGame]";

    /// <summary>One player on this computer, with preferences, files and a device id of their own.</summary>
    public string Profile { get; init; } = "default";

    /// <summary>Where preferences, replays and logs go: the profile's folder unless set.</summary>
    public string DataFolder
    {
        get => field ?? Path.Combine(Installation.Home, "profiles", Profile);
        init;
    }

    /// <summary>A backend elsewhere, ending in "/"; null for the installation's own.</summary>
    public string? BackendUrl { get; init; }

    public Scene FirstScene { get; init; } = Scene.PreSplashScreen;

    /// <summary>A recorded match, which the first match scene plays back.</summary>
    public Replay? Replay { get; init; }

    /// <summary>Every match is a developer match.</summary>
    public bool DevGame { get; init; }

    public DevicePlatform Platform { get; init; }

    /// <summary>How the stand-in advertising service behaves, to try out each way an advert can end.</summary>
    public StandInAdvertMode Adverts { get; init; }

    /// <summary>The match server: no window and no player.</summary>
    public bool IsServer { get; init; }

    /// <summary>A match server that a hosting service started for one match.</summary>
    public bool IsHostedServer { get; init; }

    public bool IsBotOnlyServer { get; init; }

    /// <summary>Reads the command line of the desktop game.</summary>
    /// <exception cref="FormatException">An argument is not understood; the message says which.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions(Installation.Current);
        var words = new Queue<string>(arguments);
        Scene? scene = null;
        while (words.TryDequeue(out var word))
        {
            string Value() =>
                words.TryDequeue(out var value) ? value : throw new FormatException($"{word} needs a value.");

            if (word == "--scene")
                scene = ParseScene(Value());
            else
                options = word switch
                {
                    "--profile" => options with { Profile = ParseProfile(Value()) },
                    "--backend" => options with { BackendUrl = ParseBackend(Value()) },
                    "--replay" => options with { Replay = Replay.Read(ParseFile(Value())) },
                    "--adverts" => options with { Adverts = ParseAdverts(Value()) },
                    "-devGame" => options with { DevGame = true },
                    _ => throw new FormatException($"\"{word}\" is not understood. Options: {Usage}"),
                };
        }
        return options with { FirstScene = scene ?? options.Replay?.Scene ?? options.FirstScene };
    }

    private static StandInAdvertMode ParseAdverts(string mode) =>
        mode switch
        {
            "normal" => StandInAdvertMode.Normal,
            "none" => StandInAdvertMode.NoAdvert,
            "failed-load" => StandInAdvertMode.FailedLoad,
            "failed-show" => StandInAdvertMode.FailedShow,
            "unknown" => StandInAdvertMode.Unknown,
            _ => throw new FormatException("--adverts is normal, none, failed-load, failed-show or unknown."),
        };

    private static string ParseProfile(string name) =>
        ProfileName().IsMatch(name)
            ? name
            : throw new FormatException("A profile's name is 1 to 40 letters, digits, \"-\" or \"_\".");

    private static string ParseBackend(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps
            ? address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/"
            : throw new FormatException($"--backend needs an https address, not \"{url}\".");

    private static string ParseFile(string path) =>
        File.Exists(path) ? Path.GetFullPath(path) : throw new FormatException($"There is no file \"{path}\".");

    private static Scene ParseScene(string name) =>
        Enum.GetNames<Scene>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<Scene>(name, ignoreCase: true)
            : throw new FormatException(
                $"There is no scene \"{name}\". Scenes: {string.Join(", ", Enum.GetNames<Scene>())}"
            );

    [GeneratedRegex(@"\A[\w-]{1,40}\z")]
    private static partial Regex ProfileName();
}
