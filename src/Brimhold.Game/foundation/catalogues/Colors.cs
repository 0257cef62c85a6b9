namespace Brimhold;

/// <summary>Named colours as texts, for rich-text tags as much as for tints.</summary>
public static class Colors
{
    public const string White = "#FFFFFF";
    public const string Red = "#DC614D";
    public const string Green = "#6DBB67";

    /// <summary>A text that is no colour gives transparent black.</summary>
    public static Color GetColor(string hex) => Color.TryParse(hex, out var color) ? color : default;
}
