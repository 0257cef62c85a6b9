using System.Text;

namespace Brimhold.Engine;

/// <summary>The look of a label. Sizes are in the units of its node.</summary>
public sealed record TextStyle(FontFace Face, float Size, Color Color)
{
    /// <summary>Drawn around the letters, and a little thicker below them.</summary>
    public Color? Outline { get; init; }

    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks lines at the label's width. Text that still does not fit is shrunk.</summary>
    public bool Wraps { get; init; }

    /// <summary>Text that must shrink below this to fit counts as overflowing.</summary>
    public float MinSize { get; init; }

    public TextStyle Left => this with { Alignment = Alignment with { X = 0 } };
    public TextStyle Right => this with { Alignment = Alignment with { X = 1 } };
    public TextStyle Top => this with { Alignment = Alignment with { Y = 1 } };
    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle Sized(float size) => this with { Size = size, MinSize = Math.Min(MinSize, size) };

    public TextStyle Colored(Color color) => this with { Color = color };

    // Only what it holds: the variants are styles too, and printing them would never end.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"Face = {Face}, Size = {Size}, Color = {Color}, Outline = {Outline}, ");
        builder.Append($"Alignment = {Alignment}, Wraps = {Wraps}, MinSize = {MinSize}");
        return true;
    }
}
