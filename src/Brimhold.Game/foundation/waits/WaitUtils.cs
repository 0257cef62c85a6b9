using System.Collections;

namespace Brimhold;

/// <summary>Ready-made routines for presentation code. Start one on a component; its seconds are scaled game time.</summary>
public static class WaitUtils
{
    public static IEnumerator OnNextFrame(Action action) => After(null, action);

    public static IEnumerator WaitForSeconds(float seconds, Action action)
    {
        yield return After(Wait.Seconds(seconds), action);
    }

    /// <summary>A depth that somebody else sets meanwhile stays.</summary>
    public static IEnumerator HideForOneFrame(Node node, Action? action = null)
    {
        var depth = node.Depth;
        node.Depth = Node.HiddenDepth;
        yield return null;
        if (node.Depth == Node.HiddenDepth)
            node.Depth = depth;
        action?.Invoke();
    }

    /// <summary>Runs the action at once, and again after every wait.</summary>
    public static IEnumerator TimedLoop(float seconds, Action action)
    {
        while (true)
        {
            action();
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Fades the subtree in or out. The fade runs on even if this routine is stopped.</summary>
    public static IEnumerator FadeChildren(Node node, float duration, bool fadeIn)
    {
        var fade = node.Attach(new FadeChildren(duration, fadeIn));
        while (fade.Exists())
            yield return null;
    }

    public static IEnumerator FinishAnimation(Animator animator, string state)
    {
        while (!animator.HasFinished(state))
            yield return null;
    }

    private static IEnumerator After(Wait? wait, Action action)
    {
        yield return wait;
        action();
    }
}
