namespace Brimhold;

/// <summary>Makes its node pressable: it sinks and darkens while held, and clicks on release unless the pointer wandered.</summary>
public sealed class Button : Component
{
    /// <summary>World units on either axis after which a press is a drag.</summary>
    private const float DragDistance = 0.75f;
    private const float SunkScale = 0.93f;

    private static readonly Color PressedTint = new(0.85f, 0.85f, 0.9f);

    private Collider _collider = null!;
    private Vector2? _pressedAt;
    private Color? _tintBeforePress;
    private float _sink = 1;
    private Routine? _sinking;

    /// <summary>Add or remove listeners with += and -=, or assign to replace them all.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Raised instead of the click while <see cref="Disabled"/> or <see cref="ClickDisabled"/>.</summary>
    public Action? OnDisabledClick { get; set; }

    /// <summary>Grey, and without feedback; it still takes presses.</summary>
    public bool Disabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                SetGrayscale();
        }
    }

    /// <summary>As <see cref="Disabled"/>, but in colour.</summary>
    public bool ClickDisabled { get; set; }

    /// <summary>Neither darkens nor greys.</summary>
    public bool DoNotApplyMaterial { get; set; }
    public bool DoNotAnimate { get; set; }
    public bool DisableButtonDownAnimation { get; set; }
    public bool DisableButtonUpAnimation { get; set; }
    public bool DoNotPlaySound { get; set; }

    /// <summary>Presses and releases count only inside it. A mask or scroll view confines its buttons without this.</summary>
    public Rect? MustBeInsideRect { get; set; }

    private bool IsUsable => !Disabled && !ClickDisabled;
    private bool IsPointerInBounds => MustBeInsideRect?.Contains(Input.Pointer) ?? true;

    /// <summary>A press area without any feedback, such as a whole screen.</summary>
    public static Button Silent(Action? onClick) =>
        new()
        {
            OnClick = onClick,
            DoNotApplyMaterial = true,
            DoNotAnimate = true,
            DoNotPlaySound = true,
        };

    public bool TryMouseDown()
    {
        if (!Enabled || _pressedAt is not null)
            return false;
        _pressedAt = Input.Pointer;
        if (!IsPointerInBounds)
            return false;
        if (IsUsable)
            ShowPressed();
        return true;
    }

    public bool TryMouseUp()
    {
        if (!Enabled || _pressedAt is null)
            return false;
        Release();
        if (!IsPointerInBounds)
            return false;

        if (IsUsable && !DoNotPlaySound)
            SoundManager.PlaySound(SoundEffectType.ButtonClick);
        (IsUsable ? OnClick : OnDisabledClick)?.Invoke();
        return true;
    }

    protected override void OnAttached()
    {
        _collider = Node.Find<Collider>() ?? Node.Attach(new HitArea());
        if (Disabled)
            SetGrayscale();
    }

    protected override void OnFrame()
    {
        if (_pressedAt is not { } pressedAt)
            return;
        var moved = Vector2.Abs(Input.Pointer - pressedAt);
        // A release that something in front took away must not leave the button held.
        var wasLetGo = !Input.IsPointerHeld && !Input.PointerWentUp;
        if (wasLetGo || Math.Max(moved.X, moved.Y) >= DragDistance || !IsUnderPointer())
            Release();
    }

    protected override void OnDisabled()
    {
        Release();
        SinkTo(1, seconds: 0);
    }

    // Tested against the size at rest, or a press near the edge would slip off as the button sinks.
    private bool IsUnderPointer() => _collider.Contains(Vector2.Lerp(Node.Position, Input.Pointer, _sink));

    private void SetGrayscale()
    {
        if (!DoNotApplyMaterial)
            Node.Greyscale = Disabled;
    }

    private void ShowPressed()
    {
        if (!DoNotApplyMaterial)
        {
            _tintBeforePress = Node.Tint;
            Node.Tint *= PressedTint;
        }
        if (!DoNotAnimate && !DisableButtonDownAnimation)
            SinkTo(SunkScale, seconds: 0.06f);
    }

    /// <summary>Undoes whatever this press showed, wherever the pointer is now.</summary>
    private void Release()
    {
        Node.Tint = _tintBeforePress ?? Node.Tint;
        (_pressedAt, _tintBeforePress) = (null, null);
        SinkTo(1, DisableButtonUpAnimation ? 0 : 0.16f);
    }

    private void SinkTo(float target, float seconds)
    {
        _sinking?.Stop();
        var from = _sink;
        if (seconds > 0 && from != target)
            _sinking = StartRoutine(Tween.Over(seconds, Ease.OutBack, t => SetSink(float.Lerp(from, target, t))));
        else
            SetSink(target);
    }

    // Relative, so that the node may have a scale of its own.
    private void SetSink(float sink)
    {
        Node.Scale = Node.Scale / _sink * sink;
        _sink = sink;
    }
}
