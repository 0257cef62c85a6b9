/*
 * Runs iterators a stretch at a time across frames. Start runs the first stretch at once; after
 * that ResumeAll, called twice a frame, gives each routine its turn in the pass that suits its
 * last wait. Nested steps lie on a stack, the innermost on top. A routine ends when the stack is
 * empty, on Stop, on an exception, or when its owner's node is deactivated.
 */
using System.Collections;

namespace Brimhold.Engine;

/// <summary>
/// A running sequence of steps. A step yields <c>null</c> (one frame), a <see cref="Wait"/>, another routine (wait for
/// it) or further steps (run them in place).
/// </summary>
public sealed class Routine : Wait
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _steps = new();
    private readonly Component _owner;
    /// <summary>
    /// Compared in IsRunning, so that a node switched off and on again does not revive its old
    /// routines.
    /// </summary>
    private readonly int _activation;
    private Wait? _wait;
    private int _yieldedInFrame;
    private bool _ended;

    private Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _activation = owner.Node.ActivationCount;
        _steps.Push(steps);
    }

    public bool IsRunning => !_ended && _owner.Node.IsActiveInTree && _owner.Node.ActivationCount == _activation;
    public override bool KeepWaiting => IsRunning;

    /// <summary>
    /// Only sets a flag; ResumeAll drops the routine from the list later, so this may be called
    /// while the list is being walked.
    /// </summary>
    public void Stop() => _ended = true;

    /// <summary>On an inactive node nothing runs.</summary>
    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Run(static routine => routine.Advance());
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            if (routine._owner == owner)
                routine.Stop();
    }

    internal static void ResumeAll(bool atFrameEnd)
    {
        // Routines started during the pass lie behind the count; Start has already run their first
        // stretch.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // A null yielded by a frame call in frame 10 is passed over in that frame's first pass
            // and resumes in frame 11, whereas EndOfFrame resumes in the second pass of frame 10.
            var hasTurn =
                routine._wait == EndOfFrame ? atFrameEnd : !atFrameEnd && routine._yieldedInFrame != Time.FrameCount;
            if (hasTurn)
                routine.Run(static routine => routine.Resume());
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    private void Run(Action<Routine> part)
    {
        try
        {
            if (IsRunning)
                part(this);
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }

    private void Resume()
    {
        if (_wait is not { KeepWaiting: true })
            Advance();
    }

    private void Advance()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            // A finished nested iterator is popped and its parent goes on in the same frame.
            if (!steps.MoveNext())
                _steps.Pop();
            else if (steps.Current is IEnumerator nested)
                _steps.Push(nested);
            else
            {
                // Any other yielded type fails this cast; Run then logs the exception and ends the
                // routine.
                _wait = (Wait?)steps.Current;
                _yieldedInFrame = Time.FrameCount;
                return;
            }
        }
        Stop();
    }
}
