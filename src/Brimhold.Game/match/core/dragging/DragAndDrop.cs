namespace Brimhold;

/// <summary>Lets the pointer carry its node, which must have a collider. Nothing of a drag enters the simulation.</summary>
public sealed class DragAndDrop : Component, IPointerHandler
{
    private Vector2 _grabOffset;
    private Vector2 _origin;

    public event Action? DragStarted;

    /// <summary>With the position at which the node was grabbed; it stays where it was dropped unless someone moves it.</summary>
    public event Action<Vector2>? Dropped;
    public event Action? Cancelled;

    public bool IsBeingHeld { get; private set; }

    /// <summary>Puts the node back without a drop.</summary>
    public void CancelDrag()
    {
        if (!IsBeingHeld)
            return;
        IsBeingHeld = false;
        Node.Position = _origin;
        Cancelled?.Invoke();
    }

    void IPointerHandler.OnPointerDown()
    {
        // A monster on the path has a collider too, but must not keep the player from the hero beside it.
        if (IsBeingHeld || Input.HitsAt(Input.Pointer).Count(hit => hit.Node.Find<Monster>() is null) > 1)
            return;
        IsBeingHeld = true;
        _origin = Node.Position;
        _grabOffset = Input.Pointer - _origin;
        DragStarted?.Invoke();
    }

    void IPointerHandler.OnPointerUp()
    {
        if (!IsBeingHeld)
            return;
        IsBeingHeld = false;
        Dropped?.Invoke(_origin);
    }

    protected override void OnFrame()
    {
        if (IsBeingHeld)
            Node.Position = Input.Pointer - _grabOffset;
    }

    // The release would never be heard, as when the hero is destroyed in the player's hand.
    protected override void OnDisabled() => CancelDrag();
}
