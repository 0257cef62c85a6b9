namespace Brimhold.Engine;

/// <summary>A component as it appears on the screen. Sorts from back to front.</summary>
internal readonly record struct Shown<T>(
    T Component,
    Matrix3x2 ToScreen,
    Look Look,
    ClipRegion Clip,
    float Depth,
    int Order,
    int Sequence
) : IComparable<Shown<T>>
{
    public int CompareTo(Shown<T> other) =>
        Order != other.Order ? Order.CompareTo(other.Order) : Sequence - other.Sequence;
}
