using System.Globalization;
using Brimhold.StateLoggerHelpers;

namespace Brimhold;

/// <summary>
/// The diary of a match's simulation. It stays in memory, capped and unformatted, and is sent away only when peers have
/// stopped agreeing.
/// </summary>
public static partial class StateLogger
{
    private const int CapLogLines = 10000;
    private const int CapLogLinesThreshold = 1000;
    private const int TrailingDesyncFrameCount = 200;

    private static readonly TrimmableQueue<Entry> Entries = new();
    private static int? _desyncFrameId;

    static StateLogger() =>
        ProcessState.OnReset(() =>
        {
            Entries.Clear();
            (IsEnabled, _matchDetailsAppended) = (true, false);
        });

    public static bool IsEnabled { get; set; } = true;

    private static GameManager? Game => GameAssets.IsInitialized ? GameAssets.GameManager : null;
    private static int FrameId => Game?.FrameId ?? -1;
    private static bool HasStopped => FrameId >= _desyncFrameId + TrailingDesyncFrameCount;

    public static void Log(string text) => QueueLog(text, null, null, null);

    /// <summary>For the lines of every tick: it allocates nothing.</summary>
    public static void Log(string format, int value) => QueueLog(format, value, null, null);

    /// <summary>The function runs when the log is sent, so it must use captured values only.</summary>
    public static void LogDelayed(Func<string> makeText) => QueueLog(null, null, makeText, null);

    public static void LogBlankLine()
    {
        if (!HasStopped)
            Entries.Enqueue(default);
    }

    /// <summary>Sends what has led up to the first mismatch, then keeps everything for ten more seconds.</summary>
    public static void DesyncDetected()
    {
        if (_desyncFrameId is not null)
            return;
        Log("Gamestate has mismatch! Desync detected!");
        PostLog();
        _desyncFrameId = FrameId;
    }

    private static void QueueLog(string? text, int? value, Func<string>? makeText, object? subject)
    {
        if (CanQueue())
            Enqueue(new Entry(Time.UtcNow, FrameId, text, value, makeText, subject));
    }

    private static bool CanQueue() => IsEnabled && !HasStopped;

    private static void Enqueue(in Entry entry)
    {
        if (
            Entries.Count > CapLogLines + CapLogLinesThreshold
            && _desyncFrameId is null
            && Game?.ShouldLogsBeSent != true
        )
            Entries.TrimTo(CapLogLines);

        Entries.Enqueue(entry);
    }

    /// <summary>
    /// The default entry is a blank line. One with a subject, or with values and their writer, reads "Text | Subject",
    /// or the subject alone.
    /// </summary>
    private readonly record struct Entry(
        DateTime At,
        int Frame,
        string? Text,
        int? Value,
        Func<string>? MakeText,
        object? Subject
    )
    {
        public LineValues Values { get; init; }
        public LineWriter? Writer { get; init; }

        public override string ToString()
        {
            var (heading, subject, values, writer) = (Text, Subject, Values, Writer);
            var line =
                MakeText is not null ? new StringTransformer(MakeText).ToString()
                : writer is not null ? new StringTransformer(() => Join(heading, writer.Write(values))).ToString()
                : subject is not null ? new StringTransformer(() => Join(heading, $"{subject}")).ToString()
                : Value is null ? Text
                : string.Format(CultureInfo.InvariantCulture, Text ?? "", Value);
            return line is null
                ? ""
                : string.Create(CultureInfo.InvariantCulture, $"{At:yyyy-MM-dd HH:mm:ss.fff} | {Frame} | {line}");
        }

        private static string Join(string? heading, string subject) =>
            heading is null ? subject : $"{heading} | {subject}";
    }
}
