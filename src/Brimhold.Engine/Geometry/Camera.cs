namespace Brimhold.Engine;

/// <summary>Maps the world (y up) to the screen (pixels, y down). Every scene starts with the default view.</summary>
public static class Camera
{
    private const float DefaultHalfHeight = 26;

    /// <summary>The drawn area in pixels; set by the host.</summary>
    public static Vector2 ScreenSize { get; set; } = new(540, 1080);

    public static Vector2 Position { get; set; }
    public static float HalfHeight { get; set; } = DefaultHalfHeight;

    /// <summary>Displaces the picture of the world only: canvases, positions and hits stay where they are.</summary>
    public static Vector2 Shake { get; set; }

    public static float Aspect => ScreenSize.X / ScreenSize.Y;
    public static float PixelsPerUnit => ScreenSize.Y / (2 * HalfHeight);

    internal static Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(ScreenSize / 2);

    public static Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View);

    public static Vector2 ScreenToWorld(Vector2 pixel) =>
        Position + (pixel - ScreenSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    internal static void Reset() => (Position, HalfHeight, Shake) = (Vector2.Zero, DefaultHalfHeight, Vector2.Zero);
}
