namespace Brimhold.Engine;

/// <summary>Lets one process run several games in turn: whoever keeps mutable static state says here how to forget it.</summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call once, from a static constructor. The action runs whenever the stage is stopped.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
