namespace Brimhold;

/// <summary>Where a world point lies on a guide's canvas, for pinning a part there.</summary>
internal static class GuidePlacement
{
    /// <summary>From the canvas's centre, in its own units.</summary>
    public static Vector2 FromCenter(Node canvas, Vector2 worldPoint) =>
        canvas.ToLocal(worldPoint) - canvas.ToLocal(canvas.Rect.WorldBounds.Center);
}
