namespace Brimhold.Engine;

/// <summary>An on-off value that a click flips. Its look follows <see cref="Changed"/>.</summary>
public sealed class Toggle : Component, IPointerHandler
{
    // World units; further than this, the press was the start of a scroll.
    private const float ClickSlack = 0.75f;

    private Vector2 _pressedAt;

    /// <summary>Raised whenever the value really changes, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    void IPointerHandler.OnPointerDown() => _pressedAt = Input.Pointer;

    void IPointerHandler.OnPointerUp()
    {
        if (Vector2.Distance(_pressedAt, Input.Pointer) < ClickSlack)
            IsOn = !IsOn;
    }

    protected override void OnAttached() => Node.Attach(new HitArea());
}
