using System.Runtime.InteropServices;

namespace Brimhold.Tests;

public sealed class ErrorLogTests(TestBackend backend) : IClassFixture<TestBackend>
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task An_error_whose_line_waits_for_a_stuck_disk_holds_up_no_other_request()
    {
        // A pipe stands in for the stuck disk: writing to it waits until somebody reads.
        if (OperatingSystem.IsWindows())
            return;
        var player = backend.NewPlayer();
        var log = Path.Combine(backend.Installation.BackendFolder, "errors.log");
        Assert.Equal(0, MakePipe(log, Convert.ToInt32("600", 8)));
        List<Task<Answer>> requests;
        try
        {
            // A settings file that cannot be read is an error of whichever transaction comes next.
            File.WriteAllText(backend.Installation.BackendSettingsFile, "{");
            requests = [.. Enumerable.Range(0, 2).Select(_ => Task.Run(() => player.Get("user")))];
            await Task.WhenAny(Task.WhenAny(requests), Task.Delay(LongestWait));
            Assert.True(requests.Any(request => request.IsCompleted), "Every request waited for the error's line.");
        }
        finally
        {
            Assert.Contains("settings.json", ReadPipe(log));
            File.Delete(log);
            backend.Configure(settings => settings);
        }
        foreach (var request in requests)
            (await request.WaitAsync(LongestWait)).Ok();
    }

    /// <summary>Reads what the backend wrote into the pipe. Opened both ways, it waits for no writer.</summary>
    private static string ReadPipe(string path)
    {
        var reading = Task.Run(() =>
        {
            using var pipe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            var line = new byte[4096];
            return System.Text.Encoding.UTF8.GetString(line, 0, pipe.Read(line));
        });
        Assert.True(reading.Wait(LongestWait), "Nothing was written to the pipe.");
        return reading.Result;
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe(string path, int mode);
}
