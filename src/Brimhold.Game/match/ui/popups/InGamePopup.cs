namespace Brimhold;

/// <summary>A note over the running match. It dims nothing, and a press anywhere else closes it.</summary>
public abstract class InGamePopup : View
{
    public void Close() => Node.Active = false;

    protected void Show()
    {
        Node.Active = true;
        StartRoutine(Tween.Over(0.18f, Ease.OutBack, t => Node.Scaled(float.Lerp(0.85f, 1, t))));
    }

    /// <summary>What it shows, pinned to its place on the canvas.</summary>
    protected abstract Node Sheet();

    protected sealed override Node Layout() => Sheet().Shield().With(new ClickOutside(Close)).Hidden();
}
