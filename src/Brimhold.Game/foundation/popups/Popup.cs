namespace Brimhold;

/// <summary>A dialog or screen that opens over the others. <see cref="PopupManager.GetPopup{T}"/> gives the scene's one of each kind.</summary>
public abstract class Popup : View
{
    private const float DepthStep = 10;

    private PopupManager? _manager;
    private Node? _overlay;
    private float _depthOffset;

    public bool IsOpen { get; private set; }

    /// <summary>A whole screen opens without a sound.</summary>
    protected virtual bool IsFullscreen => false;

    protected virtual bool DoNotAnimate => IsFullscreen;

    public Popup Open(bool hasOverlay, bool closeOnOverlayClick)
    {
        if (IsOpen)
            return this;
        _manager = PopupManager.Current;
        _depthOffset = (_manager.OpenPopupCount + 1) * DepthStep;
        // One that closes on a tap beside it lies on a clear overlay without the dimming, so that the tap closes it
        // alone and not also the popup below it.
        if (hasOverlay || closeOnOverlayClick)
        {
            var overlay = new PopupOverlay(closeOnOverlayClick ? Close : null, dims: hasOverlay);
            _overlay = Node.Parent!.AddChild(overlay).Node;
            _overlay.Depth = _depthOffset - 1;
        }

        IsOpen = true;
        CatLogger.Log(LogCategory.Scene, $"Popup Opened: {GetType().Name}");
        _manager.PopupOpened();
        Node.Depth += _depthOffset;
        Node.BringToFront();
        Node.Active = true;
        if (!DoNotAnimate)
            StartRoutine(Tween.Over(0.22f, Ease.OutBack, t => Node.Scale = new Vector2(float.Lerp(0.8f, 1, t))));
        if (!IsFullscreen)
            SoundManager.PlaySound(SoundEffectType.PopupOpen);
        return this;
    }

    public virtual void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        CatLogger.Log(LogCategory.Scene, $"Popup Closed: {GetType().Name}");
        _overlay?.DestroyNow();
        _overlay = null;
        Node.Depth -= _depthOffset;
        Node.Active = false;
        _manager?.PopupClosed();
    }

    /// <summary>Makes way for what comes next.</summary>
    protected void CloseThen(Action? next)
    {
        Close();
        next?.Invoke();
    }

    /// <summary>Opens over a dimmed screen that closes it when tapped, as most dialogs do.</summary>
    protected void OpenAsDialog() => Open(hasOverlay: true, closeOnOverlayClick: true);
}
