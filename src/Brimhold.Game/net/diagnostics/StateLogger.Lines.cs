using System.Runtime.CompilerServices;

namespace Brimhold;

public static partial class StateLogger
{
    /// <summary>
    /// A line of plain values, written out by its <see cref="object.ToString"/> only when the log is sent. It is kept
    /// in the log's own entry, so that it allocates nothing; a larger one than an entry holds is boxed.
    /// </summary>
    public static void Log<T>(T line)
        where T : unmanaged => QueueLine(null, line);

    private static void QueueLine<T>(string? heading, T line)
        where T : unmanaged
    {
        if (Unsafe.SizeOf<T>() > Unsafe.SizeOf<LineValues>())
            QueueLog(heading, null, null, line);
        else if (CanQueue())
        {
            var values = default(LineValues);
            Unsafe.WriteUnaligned(ref Unsafe.As<LineValues, byte>(ref values), line);
            Enqueue(
                new Entry(Time.UtcNow, FrameId, heading, null, null, null)
                {
                    Values = values,
                    Writer = LineWriter<T>.Instance,
                }
            );
        }
    }

    [InlineArray(12)]
    private struct LineValues
    {
        private long _first;
    }

    private abstract class LineWriter
    {
        public abstract string Write(LineValues values);
    }

    private sealed class LineWriter<T> : LineWriter
        where T : unmanaged
    {
        public static readonly LineWriter<T> Instance = new();

        public override string Write(LineValues values) =>
            Unsafe.ReadUnaligned<T>(ref Unsafe.As<LineValues, byte>(ref values)).ToString() ?? "";
    }
}
