namespace Brimhold.Engine;

/// <summary>An axis-aligned box of world units around its node's live position. Scale and rotation do not change it.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    // In the order that they started running, which their sequence numbers follow.
    private static readonly List<BoxCollider> All = [];
    private static long _lastSequence;

    private static readonly Comparer<BoxCollider> BySequence = Comparer<BoxCollider>.Create(
        static (a, b) => a._sequence.CompareTo(b._sequence)
    );

    private long _sequence;

    public BoxCollider(float side)
        : this(new Vector2(side)) { }

    public Vector2 Size { get; set; } = size;
    public Vector2 Offset { get; set; }
    public Bounds Bounds => Bounds.Around(Node.Position + Offset, Size);

    /// <summary>
    /// Replaces the list's content with the <typeparamref name="T"/> of every running collider that overlaps the area.
    /// The order is not the same on every peer: sort before it decides anything.
    /// </summary>
    public static void Overlap<T>(Bounds area, List<T> found)
        where T : class
    {
        found.Clear();
        foreach (var collider in All)
            if (collider.Node.Find<T>() is { } owner && collider.Bounds.Overlaps(area))
                found.Add(owner);
    }

    public override bool Contains(Vector2 worldPoint) => Bounds.Contains(worldPoint);

    protected override void OnEnabled()
    {
        _sequence = ++_lastSequence;
        All.Add(this);
    }

    protected override void OnDisabled() => All.RemoveSorted(this, BySequence);
}
