using System.Text;

namespace Brimhold.Engine;

/// <summary>What a node and its ancestors do to the colours drawn on it. The tint's alpha is the opacity.</summary>
public readonly record struct Look(Color Tint, bool Greyscale)
{
    public static Look Plain => new(Color.White, false);

    public float Alpha => Tint.A;
    public Look Opaque => this with { Tint = Tint.WithAlpha(1) };

    /// <summary>The opacity alone, for what has the rest of the look in it already.</summary>
    public Look AlphaOnly => new(Color.White.WithAlpha(Alpha), false);

    /// <summary>A colour as it is drawn under this look.</summary>
    public Color Apply(Color color) => (Greyscale ? color.Grey : color) * Tint;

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
}
