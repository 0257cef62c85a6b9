/*
 * Connects a hero's DragAndDrop to the match: Setup subscribes to its three events, the start of a
 * drag changes how heroes look, and a drop is passed to LocalPlayer. Drop and cancel both end in
 * OnDropOrCancel, which undoes what the start changed.
 */
namespace Brimhold;

/// <summary>A hero's drag handle: dropping it on another hero asks for a merge. Heroes that would not do are greyed meanwhile.</summary>
public sealed class DraggableUnit : Component
{
    public const float IdleColliderSize = 3.1f;
    private const float DraggingColliderSize = 0.5f;

    private readonly List<Unit> _grayscaledUnits = [];

    public Unit Unit
    {
        get => field ?? throw new InvalidOperationException("The handle has no hero yet.");
        private set;
    }
    public DragAndDrop DragAndDrop => field ??= Node.Get<DragAndDrop>();
    public BoxCollider Collider => field ??= Node.Get<BoxCollider>();

    /// <summary>
    /// Looked up anew at each use, so the kind of drop is decided on release, not at the start of
    /// the drag.
    /// </summary>
    private DraggableBoardArrangement? Arrangement =>
        Node.Find<DraggableBoardArrangement>() is { Enabled: true } handler ? handler : null;

    /// <summary>
    /// Call it once per handle; a second call would run every handler twice.
    /// </summary>
    public void Setup(Unit unit)
    {
        Unit = unit;
        DragAndDrop.DragStarted += OnStartDrag;
        DragAndDrop.Dropped += OnDrop;
        DragAndDrop.Cancelled += OnDropOrCancel;
    }

    private void OnStartDrag()
    {
        Node.DrawOrder = MatchLayer.Top;
        Collider.Size = new Vector2(DraggingColliderSize);
        if (Arrangement is not null)
            return;
        _grayscaledUnits.AddRange(
            Unit.Zone.UnitManager.ActiveUnits.Where(other => other != Unit && !Unit.CanMergeWith(other))
        );
        _grayscaledUnits.ForEach(other => other.IsGrayscale.Set(true));
    }

    private void OnDrop(Vector2 dragStart)
    {
        if (Arrangement is { } arrangement)
            arrangement.OnDrop(dragStart);
        else
            GameAssets.GameManager.LocalPlayer.TryMergeUnit(this, dragStart);
        // Must come last: TryMergeUnit tests overlap with the small dragging collider, which this
        // call enlarges again.
        OnDropOrCancel();
    }

    private void OnDropOrCancel()
    {
        _grayscaledUnits.ForEach(other => other.IsGrayscale.Set(false));
        _grayscaledUnits.Clear();
        Node.DrawOrder = null;
        Collider.Size = new Vector2(IdleColliderSize);
    }
}
