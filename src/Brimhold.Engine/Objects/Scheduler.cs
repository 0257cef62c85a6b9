/*
 * Keeps enabled components in three call lists and a queue of pending starts, and objects to be
 * destroyed in two more collections. The frame loop runs the starts before each fixed step and
 * before the frame calls, and the destructions last. Removing a component only blanks its slots;
 * the lists are compacted after the destructions, when no pass is walking them.
 */
namespace Brimhold.Engine;

/// <summary>Hands out the per-frame calls to enabled components, in the order in which they were enabled.</summary>
internal static class Scheduler
{
    private static readonly ScheduledCall FixedSteps = new(nameof(Component.OnFixedStep), static c => c.OnFixedStep());
    private static readonly ScheduledCall Frames = new(nameof(Component.OnFrame), static c => c.OnFrame());
    private static readonly ScheduledCall LateFrames = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<SceneObject> Doomed = new();
    private static readonly List<(float At, SceneObject Target)> DoomedLater = [];

    public static void Add(Component component)
    {
        // A slot is -1 for a call that the class does not override, and Remove then passes over
        // it.
        component.Slots = (FixedSteps.Add(component), Frames.Add(component), LateFrames.Add(component));
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
    }

    public static void Remove(Component component)
    {
        FixedSteps.Remove(component.Slots.FixedStep);
        Frames.Remove(component.Slots.Frame);
        LateFrames.Remove(component.Slots.LateFrame);
    }

    public static void Destroy(SceneObject target, float afterSeconds)
    {
        if (afterSeconds > 0)
            DoomedLater.Add((Time.Now + afterSeconds, target));
        else
            Doomed.Enqueue(target);
    }

    public static void RunStarts()
    {
        // Components enabled by a Start join this queue and are started in the same loop.
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void RunFixedStep() => FixedSteps.RunAll();

    public static void RunFrame() => Frames.RunAll();

    public static void RunLateFrame() => LateFrames.RunAll();

    public static void RunDestructions()
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = DoomedLater.Count - 1; i >= 0; i--)
        {
            if (DoomedLater[i].At > Time.Now)
                continue;
            Doomed.Enqueue(DoomedLater[i].Target);
            DoomedLater.RemoveAt(i);
        }
        // An object doomed without delay by a DestroyNow still goes in this loop.
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();
        CloseGaps();
    }

    public static void Reset()
    {
        FixedSteps.Clear();
        Frames.Clear();
        LateFrames.Clear();
        Unstarted.Clear();
        Doomed.Clear();
        DoomedLater.Clear();
    }

    private static void CloseGaps()
    {
        // Each component must learn its new slot, or a later Remove would blank another's.
        FixedSteps.CloseGaps(static (component, slot) => component.Slots = component.Slots with { FixedStep = slot });
        Frames.CloseGaps(static (component, slot) => component.Slots = component.Slots with { Frame = slot });
        LateFrames.CloseGaps(static (component, slot) => component.Slots = component.Slots with { LateFrame = slot });
    }
}
