namespace Brimhold.Engine;

/// <summary>Hands out the per-frame calls to enabled components, in the order in which they were enabled.</summary>
internal static class Scheduler
{
    // A disabled component leaves a gap, closed between frames, so that callbacks may change the list freely.
    private static readonly List<Component?> Running = [];
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<SceneObject> Doomed = new();
    private static readonly List<(float At, SceneObject Target)> DoomedLater = [];

    public static void Add(Component component)
    {
        component.Slot = Running.Count;
        Running.Add(component);
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
    }

    public static void Remove(Component component) => Running[component.Slot] = null;

    public static void Destroy(SceneObject target, float afterSeconds)
    {
        if (afterSeconds > 0)
            DoomedLater.Add((Time.Now + afterSeconds, target));
        else
            Doomed.Enqueue(target);
    }

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void RunFixedStep() => RunAll(static component => component.OnFixedStep());

    public static void RunFrame() => RunAll(static component => component.OnFrame());

    public static void RunLateFrame() => RunAll(static component => component.OnLateFrame());

    public static void RunDestructions()
    {
        for (var i = DoomedLater.Count - 1; i >= 0; i--)
        {
            if (DoomedLater[i].At > Time.Now)
                continue;
            Doomed.Enqueue(DoomedLater[i].Target);
            DoomedLater.RemoveAt(i);
        }
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();
        CloseGaps();
    }

    public static void Reset()
    {
        Running.Clear();
        Unstarted.Clear();
        Doomed.Clear();
        DoomedLater.Clear();
    }

    private static void RunAll(Action<Component> callback)
    {
        // Whoever is enabled during this pass lands behind the count and waits for the next.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i] is { HasStarted: true } component)
                EngineLog.Guard(component, callback);
    }

    private static void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is not { } component)
                continue;
            component.Slot = kept;
            Running[kept++] = component;
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }
}
