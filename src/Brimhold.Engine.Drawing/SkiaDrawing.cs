namespace Brimhold.Engine;

/// <summary>Draws the stage with Skia, and reads the art and the typeface for it. A program that draws installs it first.</summary>
public sealed class SkiaDrawing : IArtReader
{
    private SkiaDrawing() { }

    public static void Install() => Stage.ArtReader ??= new SkiaDrawing();

    public Vector2 SizeOf(Sprite sprite) => SpriteDrawing.SizeOf(sprite);

    public (ushort Id, float Advance) Measure(FontFace face, int codePoint) => FontDrawing.Measure(face, codePoint);
}
