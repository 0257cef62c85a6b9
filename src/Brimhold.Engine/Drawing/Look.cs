using System.Text;
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>What a node and its ancestors do to the colours drawn on it. The tint's alpha is the opacity.</summary>
public readonly record struct Look(Color Tint, bool Greyscale)
{
    public static Look Plain => new(Color.White, false);

    public float Alpha => Tint.A;
    public Look Opaque => this with { Tint = Tint.WithAlpha(1) };

    /// <summary>The opacity alone, for what has the rest of the look in it already.</summary>
    public Look AlphaOnly => new(Color.White.WithAlpha(Alpha), false);

    public SKColor Apply(Color color) => ((Greyscale ? color.Grey : color) * Tint).ToSkia();

    public Look Tinted(Color tint) => this with { Tint = Tint * tint };

    // Only what it holds: the derived looks are looks too, and printing them would never end.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"Tint = {Tint}, Greyscale = {Greyscale}");
        return true;
    }

    internal Look Below(Node node)
    {
        var inherited = node.KeepsOwnColors ? AlphaOnly : this;
        return new Look(
            inherited.Tint * node.Tint * Color.White.WithAlpha(node.Alpha),
            inherited.Greyscale || node.Greyscale
        );
    }

    /// <summary>The tint and greyscale, without the opacity, for pictures; null when they change nothing.</summary>
    internal SKColorFilter? CreateFilter()
    {
        if (Opaque == Plain)
            return null;
        var (r, g, b, _) = Tint;
        return SKColorFilter.CreateColorMatrix(
            Greyscale
                ?
                [
                    .3f * r,
                    .59f * r,
                    .11f * r,
                    0,
                    0,
                    .3f * g,
                    .59f * g,
                    .11f * g,
                    0,
                    0,
                    .3f * b,
                    .59f * b,
                    .11f * b,
                    0,
                    0,
                    0,
                    0,
                    0,
                    1,
                    0,
                ]
                : (ReadOnlySpan<float>)[r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0]
        );
    }
}
