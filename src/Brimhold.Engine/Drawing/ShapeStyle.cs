namespace Brimhold.Engine;

/// <summary>The look of a rounded box: panels, buttons, bars and pills are all one of these.</summary>
public sealed record ShapeStyle(Color Fill, float Radius = 0)
{
    /// <summary>Shades the fill from top to bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The darker edge below the face that makes a button look raised.</summary>
    public Color Lip { get; init; }
    public float LipHeight { get; init; }

    /// <summary>Opacity of the white sheen on the upper half.</summary>
    public float Gloss { get; init; }
}
