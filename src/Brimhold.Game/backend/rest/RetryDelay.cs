using System.Collections;

namespace Brimhold.API;

/// <summary>The pause between two attempts at a request. It runs on the game's clock and outlasts scene changes.</summary>
internal sealed class RetryDelay : Component
{
    private const float Seconds = 1;

    public static Task Pass()
    {
        var passed = new TaskCompletionSource();
        var delay = new RetryDelay();
        Stage.Root.Add(new Node(nameof(RetryDelay)).With(delay));
        delay.StartRoutine(delay.Count(passed));
        return passed.Task;
    }

    private IEnumerator Count(TaskCompletionSource passed)
    {
        yield return Wait.RealSeconds(Seconds);
        Node.Destroy();
        passed.SetResult();
    }
}
