/*
 * Gathers stack traces from EngineLog while enabled and shows them in a text field at the top of
 * the screen. Record only queues a trace, because it may run on any thread; OnFrame empties the
 * queue and is where the text field is touched.
 */
using System.Collections.Concurrent;

namespace Brimhold;

/// <summary>A developer overlay with the latest stack traces, newest first. They can be copied; emptying it hides it.</summary>
public sealed class DebugStuff : View
{
    private const int LongestText = 5000;
    private const int LengthAfterCut = 4000;

    // Any thread may log.
    private readonly ConcurrentQueue<string> _arrived = [];
    private TextField _log = null!;

    protected override Node Layout()
    {
        _log = new TextField(TextStyle.LightBody.Sized(TextSize.Smallest).Left.Top);
        _log.Node.On(Theme.Dim).Pad(Theme.SmallGap).Height(Theme.MenuSize.Y / 4).Dock(Anchor.Top).Hidden();
        return Ui.Canvas(_log.Node).DrawnAt(Layer.Developer);
    }

    protected override void OnEnabled() => EngineLog.Written += Record;

    protected override void OnDisabled() => EngineLog.Written -= Record;

    protected override void OnFrame()
    {
        while (_arrived.TryDequeue(out var stackTrace))
        {
            // Prepending keeps the newest on top, so the cut drops the oldest text. 5001
            // characters shrink to 4000, which leaves room for further traces before the next cut.
            var text = $"{stackTrace}\n{_log.Text}";
            _log.Text = text.Length > LongestText ? text[..LengthAfterCut] : text;
        }
        _log.Node.Active = _log.Text.Length > 0;
    }

    private void Record(LogSeverity severity, string message, string stackTrace)
    {
        if (stackTrace.Length > 0)
            _arrived.Enqueue(stackTrace);
    }
}
