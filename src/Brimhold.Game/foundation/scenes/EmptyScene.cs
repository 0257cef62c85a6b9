namespace Brimhold;

/// <summary>Ten seconds of nothing, in which a profiler can be attached, and then a developer match.</summary>
public sealed class EmptyScene : Component
{
    private const float Seconds = 10;

    protected override void OnStart() =>
        StartRoutine(WaitUtils.WaitForSeconds(Seconds, SharedAssets.SceneSwap.GoToPVP));
}
