using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brimhold.Harness;

public sealed partial class TestGame
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);
    private static readonly TimeSpan StepLength = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(60);

    private TimeSpan _backendClockOffset;

    /// <summary>
    /// Moves the game's clock and the backend's alike, as a day or a season passing would; the backend's other
    /// settings are given up. A leap of the game's clock alone is one of the device's, which the backend's clock
    /// corrects at its next answer.
    /// </summary>
    public void PassTime(TimeSpan span)
    {
        _backendClockOffset += span;
        TestBackend.Configure(new { ClockOffset = _backendClockOffset });
        Clock.Advance(span);
    }

    /// <summary>Runs frames of a sixtieth of a second.</summary>
    public void Frames(int count) => Run(count, FrameLength);

    /// <summary>Runs frames of one fixed step each: the quick way through a match.</summary>
    public void Steps(int count) => Run(count, StepLength);

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds * 60));

    /// <summary>Runs frames until the condition holds, for at most that much game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Reach(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Keeps pace with the real clock, for what other processes send unasked: packets and live messages.</summary>
    public void WaitInRealTime(
        Func<bool> condition,
        double seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        WaitUntil(IsMetOrPaced, seconds, what);

        bool IsMetOrPaced()
        {
            if (condition())
                return true;
            Thread.Sleep(FrameLength);
            return false;
        }
    }

    public void WaitForScene(Scene scene, double seconds = 10) =>
        WaitUntil(
            () => SceneSwap.CurrentScene == scene.ToString() && !SharedAssets.SceneSwap.IsSwapping,
            seconds,
            $"the scene {scene}"
        );

    /// <summary>Runs the game until the task has settled, and throws its failure.</summary>
    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted, 30, "a task");
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    private bool Reach(Func<bool> condition, double seconds)
    {
        for (var end = Clock.Elapsed + TimeSpan.FromSeconds(seconds); !condition(); Frames(1))
            if (Clock.Elapsed >= end)
                return false;
        return true;
    }

    private void Run(int frames, TimeSpan length)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(length);
            Stage.Frame();
            FinishRequests();
            Log.ThrowIfUnexpected();
        }
    }

    // The clock stands still meanwhile, so that a slow machine changes nothing.
    private void FinishRequests()
    {
        var started = Stopwatch.GetTimestamp();
        while (MainThread.IsBusy)
        {
            if (Stopwatch.GetElapsedTime(started) > LongestRequest)
                throw Failure("A request was never answered.");
            if (MainThread.HasContinuations)
                Stage.Frame();
            else
                Thread.Sleep(1);
        }
    }

    private HarnessException Failure(string message) =>
        new(
            $"{message}\nScene: {SceneSwap.CurrentScene}\nOn screen: {string.Join(" | ", Texts)}\nLog:\n{string.Join('\n', Log.Lines.TakeLast(8).Select(line => line[..Math.Min(line.Length, 200)]))}"
        );
}
