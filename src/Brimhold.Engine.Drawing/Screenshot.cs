/*
 * Paints the stage once over black onto an off-screen surface of the camera's screen size; Take
 * returns the snapshot, which its caller disposes, and Save writes one as a PNG.
 */
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Draws the stage without a window.</summary>
public static class Screenshot
{
    public static SKImage Take()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y));
        surface.Canvas.Clear(SKColors.Black);
        Painter.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    public static void Save(string pngFile)
    {
        using var image = Take();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngFile, png.ToArray());
    }
}
