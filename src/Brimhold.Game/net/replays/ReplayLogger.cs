using System.Text;
using Brimhold.Networking;

namespace Brimhold;

/// <summary>Records the running match. Each command goes to the file at once, so that a crash loses none.</summary>
public sealed class ReplayLogger : Component
{
    private readonly StringBuilder _text = new();
    private bool _writesFile;

    /// <summary>The enabled recorder; a replay has none.</summary>
    public static ReplayLogger? Instance { get; private set; }

    /// <summary>Null until the match has started.</summary>
    public string? FullPath { get; private set; }

    private GameManager Match => Node.Get<GameManager>();

    public static void Log(STCPacketBase command)
    {
        if (CatLogger.IsTracing(LogCategory.Replays))
            CatLogger.Trace(LogCategory.Replays, $"Logging packet {command.PacketType}");
        if (Instance is { FullPath: not null } recorder)
            recorder.Write(Replay.Line(command));
    }

    public static Task UploadReplayServer() => Upload(API.Server.PostReplay);

    public static Task UploadReplayClient() => Upload(API.General.PostReplay);

    protected override void OnEnabled()
    {
        Instance = this;
        Match.GameStarted += Begin;
    }

    protected override void OnDisabled()
    {
        Instance = null;
        if (Node.Find<GameManager>() is { } match)
            match.GameStarted -= Begin;
    }

    private static Task Upload(Func<string, string, Task> post) =>
        Instance is { } recorder
            ? Uploads.Watch(
                post(recorder._text.ToString(), Uploads.Name(recorder.Match, ".log")),
                "Replay uploaded",
                "Failed to upload replay"
            )
            : Task.CompletedTask;

    private void Begin()
    {
        var match = Match;
        // The tutorial's script changes the board outside the commands, so a recording of it would play back wrongly.
        if (match.IsTutorial)
            return;
        var details = match.MatchDetails;
        var player = details.Player1.PlayerId == match.PlayerId ? details.Player1 : details.Player2;
        // Players choose their names, so only these characters may reach a path.
        var name = string.Concat(player.Username.Where(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_'));
        FullPath = Path.Combine(
            GameHost.Options.DataFolder,
            $"brimhold-replay-{name}-{match.MasterSeed}-{Time.UtcNow.ToLocalTime().Ticks}.log"
        );
        _writesFile = true;
        Write(Replay.Header(match.MasterSeed, details, match.PlayerId, match.PlayerZoneClientId));
        if (_writesFile)
            CatLogger.Log(LogCategory.Replays, $"Replay file created: {FullPath}");
    }

    private void Write(string text)
    {
        _text.Append(text);
        if (!_writesFile)
            return;
        try
        {
            Directory.CreateDirectory(GameHost.Options.DataFolder);
            File.AppendAllText(FullPath!, text);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            _writesFile = false;
            CatLogger.LogError(LogCategory.Replays, $"Could not create replay file: {FullPath}");
        }
    }
}
