using System.Reflection;

namespace Brimhold.Engine;

/// <summary>
/// The components that take one of the per-frame calls, in the order in which they were enabled. A component whose class
/// leaves that call as it is never joins: most take one call or none, and a frame need not visit them for the others.
/// </summary>
internal sealed class ScheduledCall(string method, Action<Component> call)
{
    // A disabled component leaves a gap, closed between frames, so that callbacks may change the list freely.
    private readonly List<Component?> _running = [];
    private readonly Dictionary<Type, bool> _isOverriddenByType = [];

    /// <summary>Where the component stands, or -1 if it does not take the call.</summary>
    public int Add(Component component)
    {
        if (!IsOverridden(component.GetType()))
            return -1;
        _running.Add(component);
        return _running.Count - 1;
    }

    public void Remove(int slot)
    {
        if (slot >= 0)
            _running[slot] = null;
    }

    public void RunAll()
    {
        // Whoever is enabled during this pass lands behind the count and waits for the next.
        for (int i = 0, count = _running.Count; i < count; i++)
            if (_running[i] is { HasStarted: true } component)
                EngineLog.Guard(component, call);
    }

    /// <summary>Closes the gaps, telling each component that stays where it now stands.</summary>
    public void CloseGaps(Action<Component, int> moved)
    {
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i] is not { } component)
                continue;
            if (kept != i)
                moved(component, kept);
            _running[kept++] = component;
        }
        _running.RemoveRange(kept, _running.Count - kept);
    }

    public void Clear() => _running.Clear();

    private bool IsOverridden(Type type)
    {
        if (!_isOverriddenByType.TryGetValue(type, out var isOverridden))
        {
            var declaring = type.GetMethod(
                method,
                BindingFlags.Instance | BindingFlags.NonPublic,
                Type.EmptyTypes
            )?.DeclaringType;
            _isOverriddenByType[type] = isOverridden = declaring != typeof(Component);
        }
        return isOverridden;
    }
}
