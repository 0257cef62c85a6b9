using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>What is slow to draw, a picture or a rounded box, and is therefore drawn once into a <see cref="Stamp"/>.</summary>
internal static class VectorArt
{
    /// <summary>Fills the rectangle from the origin to <paramref name="size"/>.</summary>
    public static void Render(object art, SKCanvas canvas, Vector2 size, Look look)
    {
        switch (art)
        {
            case Sprite sprite:
                sprite.Render(canvas, size, look);
                break;
            case ShapeStyle style:
                style.Render(canvas, size, look);
                break;
            default:
                throw new ArgumentException($"{art.GetType().Name} is not vector art.", nameof(art));
        }
    }
}
