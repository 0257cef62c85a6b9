namespace Brimhold.Engine;

/// <summary>Something a routine yields; it is polled once a frame, from the next frame on.</summary>
public abstract class Wait
{
    /// <summary>Resumes later in the same frame, after all other calls.</summary>
    public static Wait EndOfFrame { get; } = While(static () => false);

    public abstract bool KeepWaiting { get; }

    /// <summary>Scaled game time.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Time.Now + seconds;
        return While(() => Time.Now < end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Time.RealSeconds + seconds;
        return While(() => Time.RealSeconds < end);
    }

    public static Wait While(Func<bool> condition) => new Condition(condition);

    public static Wait Until(Func<bool> condition) => While(() => !condition());

    /// <summary>Until the task has settled, whichever way.</summary>
    public static Wait For(Task task) => While(() => !task.IsCompleted);

    /// <summary>Until every one of the routines has ended, so that a step can run several at once.</summary>
    public static Wait All(params Routine[] routines) =>
        While(() => Array.Exists(routines, routine => routine.IsRunning));

    private sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool KeepWaiting => holds();
    }
}
