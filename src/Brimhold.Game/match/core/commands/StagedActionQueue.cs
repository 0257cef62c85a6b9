namespace Brimhold;

/// <summary>
/// Makes one kind of command two-phase. A stage step applies the command tentatively and returns the step that makes it
/// final, or null to refuse it.
/// </summary>
public sealed class StagedActionQueue
{
    private readonly Queue<Action> _queuedCommitActions = new();

    public int Count => _queuedCommitActions.Count;

    public bool Stage(Func<Action?> stageAction)
    {
        if (stageAction() is not { } commit)
            return false;
        _queuedCommitActions.Enqueue(commit);
        return true;
    }

    /// <summary>Runs the oldest staged step, whatever the fallback describes; the fallback is staged only if none waits.</summary>
    public bool Commit(Func<Action?>? fallbackStageAction = null)
    {
        if (Count == 0)
        {
            if (fallbackStageAction is null)
                throw new InvalidOperationException("Cannot commit - no staged actions and no fallback supplied");
            if (!Stage(fallbackStageAction))
                return false;
        }

        _queuedCommitActions.Dequeue()();
        return true;
    }

    public bool Execute(Func<Action?> stageAction, CommitType commitType) =>
        commitType == CommitType.Commit ? Commit(stageAction) : Stage(stageAction);
}
