namespace Brimhold.Engine;

/// <summary>The part of the screen that the masks above a node leave: a box, and the innermost rounded mask.</summary>
internal readonly record struct ClipRegion(Bounds Box, Bounds Rounded = default, float Radius = 0)
{
    public ClipRegion Within(Bounds mask, float radius) =>
        radius > 0 ? new ClipRegion(Box.Intersect(mask), mask, radius) : this with { Box = Box.Intersect(mask) };
}
