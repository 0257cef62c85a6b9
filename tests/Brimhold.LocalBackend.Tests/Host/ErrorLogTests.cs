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

    /// <summary>
    /// A message said again within the minute is counted, not written, and its count is written once the minute is over;
    /// another message is written as it comes.
    /// </summary>
    [Fact]
    public void A_repeated_message_is_written_once_a_minute_with_its_count()
    {
        const string Stuck = "Stuck\n at trace";
        var (folder, clock) = (Directory.CreateTempSubdirectory("brimhold-").FullName, new SteppedClock());
        var log = new ErrorLog(Path.Combine(folder, "errors.log"), clock);
        try
        {
            foreach (var message in new[] { Stuck, Stuck, "Other", Stuck })
            {
                log.Add(message);
                log.Write();
            }
            Assert.Equal(["Stuck", " at trace", "Other"], Lines());
            clock.Pass(TimeSpan.FromMinutes(1));
            log.Write();
            Assert.EndsWith("Said 2 more times in the minute: Stuck", Lines()[^1]);
            log.Add(Stuck);
            log.Write();
            Assert.Equal(" at trace", Lines()[^1]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        string[] Lines() =>
            [
                .. File.ReadAllLines(Path.Combine(folder, "errors.log"))
                    .Select(line => line.Length > 20 && char.IsDigit(line[0]) ? line[21..] : line),
            ];
    }

    /// <summary>
    /// However many different errors come, the log and the one before it keep to their size in bytes, whatever letters
    /// the errors hold.
    /// </summary>
    [Theory]
    [InlineData('x', 1_000, 3_000)]
    // Two bytes a letter: two such lines fit within the size counted in letters, but not in bytes.
    [InlineData('ж', 300_000, 4)]
    public void The_log_is_moved_aside_once_it_has_grown_to_its_size(char letter, int length, int count)
    {
        var folder = Directory.CreateTempSubdirectory("brimhold-").FullName;
        var log = new ErrorLog(Path.Combine(folder, "errors.log"));
        try
        {
            for (var i = 0; i < count; i++)
            {
                log.Add($"{i} {new string(letter, length)}");
                log.Write();
            }
            Assert.All(
                Directory.GetFiles(folder),
                file => Assert.InRange(new FileInfo(file).Length, 1, ErrorLog.MostBytes)
            );
            Assert.Equal(2, Directory.GetFiles(folder).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A file that may not be written, as one that its owner has locked, loses the line and ends nothing: the log is
    /// written from timers too, where an exception would end the backend.
    /// </summary>
    [Fact]
    public void A_log_that_may_not_be_written_loses_its_line_quietly()
    {
        var folder = Directory.CreateTempSubdirectory("brimhold-").FullName;
        // A folder in the file's place is refused as a file that may not be written.
        var log = new ErrorLog(Directory.CreateDirectory(Path.Combine(folder, "errors.log")).FullName);
        try
        {
            log.Add("Lost");
            log.Write();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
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
