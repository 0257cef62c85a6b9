using System.Text.Json;

namespace Brimhold.Tests;

/// <summary>
/// What the backend launches in these tests. It writes down what it was told and then idles, so that
/// the test can play the server's part.
/// </summary>
public sealed record FakeMatchServer(
    int ProcessId,
    string MatchId,
    string Key,
    string Address,
    int Port,
    string DataFolder
)
{
    public static void Main()
    {
        var launch = new FakeMatchServer(
            Environment.ProcessId,
            Told(MatchServerEnvironment.MatchId),
            Told(MatchServerEnvironment.ServerKey),
            Told(MatchServerEnvironment.ListenAddress),
            int.Parse(Told(MatchServerEnvironment.Port)),
            Told(MatchServerEnvironment.DataFolder)
        );
        PrivateFiles.Write(Path.Combine(launch.DataFolder, "launch.json"), JsonSerializer.SerializeToUtf8Bytes(launch));
        while (Directory.Exists(Installation.Current.Home))
            Thread.Sleep(100);

        static string Told(string variable) => Environment.GetEnvironmentVariable(variable)!;
    }

    /// <summary>Waits for a server to be launched that no earlier call has answered.</summary>
    public static FakeMatchServer Next(TestBackend backend)
    {
        string? file = null;
        TestBackend.WaitUntil(() =>
            (
                file = Directory
                    .EnumerateFiles(backend.Installation.Home, "launch.json", SearchOption.AllDirectories)
                    .FirstOrDefault()
            )
                is not null
        );
        var launch = JsonSerializer.Deserialize<FakeMatchServer>(File.ReadAllText(file!))!;
        File.Delete(file!);
        return launch;
    }

    /// <summary>The backend deletes a server's folder once its process has ended.</summary>
    public void WaitUntilEnded() => TestBackend.WaitUntil(() => !Directory.Exists(DataFolder));
}
