namespace Brimhold.Engine;

/// <summary>How an <see cref="Image"/> uses its rectangle.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted.</summary>
    Contain,

    /// <summary>Undistorted and filling it; add a <see cref="Mask"/> to cut off the rest.</summary>
    Cover,

    Stretch,

    /// <summary>Repeated, one unit of the picture's view box being <see cref="Image.TileScale"/> units.</summary>
    Tile,
}
