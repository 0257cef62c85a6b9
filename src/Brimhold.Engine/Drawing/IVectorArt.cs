using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Something that is slow to draw, and is therefore drawn once into a <see cref="Stamp"/>.</summary>
internal interface IVectorArt
{
    /// <summary>Fills the rectangle from the origin to <paramref name="size"/>.</summary>
    void Render(SKCanvas canvas, Vector2 size, Look look);
}
