/*
 * Every lifecycle override funnels into one method that appends "name.call" to the caller's list,
 * so probes that share a list also record their order among each other.
 */
namespace Brimhold.Tests;

/// <summary>Writes down the calls that it gets, and can act in one of them.</summary>
internal sealed class Probe(string name, List<string> calls, string actIn = "", Action? act = null) : Component
{
    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        // Written before the action runs, so whatever the action sets off is listed after it.
        calls.Add($"{name}.{call}");
        if (call == actIn)
            act?.Invoke();
    }
}
