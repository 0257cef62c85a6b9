/*
 * Turns a match's id and key into a running server process. Launch passes everything the server
 * must know through environment variables, then hands the prepared start information to
 * ChildProcessServer, which starts the process and owns it from then on. Settings are read at each
 * launch, so an edit reaches later servers but not running ones.
 */
using System.ComponentModel;
using System.Globalization;
using System.Net;

namespace Brimhold.LocalBackend;

/// <summary>Stands in for a server hosting service: each match server is a child process of the backend.</summary>
public sealed class ChildProcessHost(Installation installation, SettingsFile settings, IPAddress address) : IMatchHost
{
    /// <summary>
    /// Counts the new log too: NextInRotation trims the folder to 49 files before it names the
    /// fiftieth.
    /// </summary>
    private const int LogsKept = 50;

    public IMatchServer Launch(string matchId, string serverKey)
    {
        try
        {
            var serverId = Secrets.NewId();
            // Only named here; ChildProcessServer creates the folder, and deletes it when the
            // start fails or the server is disposed of.
            var dataFolder = Path.Combine(installation.BackendFolder, "servers", serverId);
            var info = Companion.StartInfo(settings.Current.MatchServer, installation);
            info.Environment[MatchServerEnvironment.MatchId] = matchId;
            info.Environment[MatchServerEnvironment.ServerId] = serverId;
            info.Environment[MatchServerEnvironment.ServerKey] = serverKey;
            info.Environment[MatchServerEnvironment.ListenAddress] = address.ToString();
            // Any free port, which the server names when it is ready.
            info.Environment[MatchServerEnvironment.Port] = "0";
            info.Environment[MatchServerEnvironment.DataFolder] = dataFolder;
            info.Environment[MatchServerEnvironment.Speed] = settings.Current.MatchSpeed.ToString();
            info.Environment[MatchServerEnvironment.EndsWithInput] = "1";
            info.Environment[MatchServerEnvironment.ArrivalSeconds] = settings.Current.ReadyServerSeconds.ToString(
                CultureInfo.InvariantCulture
            );
            // Set last, so an entry here replaces a variable of the same name set above or
            // inherited from the backend.
            foreach (var (name, value) in MatchServerEnvironment.Runtime)
                info.Environment[name] = value;
            var log = PrivateFiles.NextInRotation(
                Path.Combine(installation.BackendFolder, "server-logs"),
                ".log",
                LogsKept
            );
            return new ChildProcessServer(info, address, dataFolder, log);
        }
        catch (Exception e) when (e is Win32Exception or UnauthorizedAccessException)
        {
            // IMatchHost announces a failed launch as an IOException, so a program that the system
            // cannot start, a Win32Exception, is wrapped to match.
            throw new IOException(e.Message, e);
        }
    }
}
