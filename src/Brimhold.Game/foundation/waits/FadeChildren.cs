namespace Brimhold;

/// <summary>Fades its node's subtree in or out at an even pace, then removes itself.</summary>
public sealed class FadeChildren(float duration, bool fadeIn) : Component
{
    private float _elapsed;

    protected override void OnAttached() => Show(0);

    protected override void OnFrame()
    {
        _elapsed += Time.Delta;
        var isOver = _elapsed >= duration;
        Show(isOver ? 1 : _elapsed / duration);
        if (isOver)
            DestroyNow();
    }

    private void Show(float progress) => Node.Alpha = fadeIn ? progress : 1 - progress;
}
