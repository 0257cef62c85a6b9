namespace Brimhold.Engine;

/// <summary>Shows a sprite in its node's rectangle, in the world or on a canvas.</summary>
public sealed class Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; } = fit;
    public float TileScale { get; set; } = 1;

    /// <summary>
    /// When above 0, about how wide a tile is, in place of <see cref="TileScale"/>: a whole number of tiles then spans
    /// the rectangle's width (see <see cref="TilesAcross"/>), each as high as the picture's shape makes it.
    /// </summary>
    public float TileWidth { get; set; }

    /// <summary>The whole number of tiles of about that width that span a width: the nearest, a half going to the even one.</summary>
    public static int TilesAcross(float width, float tileWidth) =>
        Math.Max(1, (int)MathF.Round(width / tileWidth, MidpointRounding.ToEven));

    /// <summary>Multiplies this picture only, unlike the node's tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The box in its node's space that the picture fills: its whole rectangle, or for a picture that keeps its shape
    /// the part of it, or beyond it, that the picture's shape leaves.
    /// </summary>
    public Bounds DrawnBounds
    {
        get
        {
            var bounds = Node.Rect.Bounds;
            if (Fit is not (ImageFit.Contain or ImageFit.Cover) || Sprite is not { Size: { X: > 0, Y: > 0 } size })
                return bounds;
            var zoom = bounds.Size / size;
            var scale = Fit == ImageFit.Contain ? Math.Min(zoom.X, zoom.Y) : Math.Max(zoom.X, zoom.Y);
            return Bounds.Around(bounds.Center, size * scale);
        }
    }

    protected override void OnAttached() => _ = Node.Rect;
}
