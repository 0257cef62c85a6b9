namespace Brimhold;

/// <summary>Named colours as texts, for rich-text tags as much as for tints.</summary>
public static class Colors
{
    public const string White = "#FFFFFF";
    public const string Red = "#DC614D";
    public const string Green = "#6DBB67";
    public const string Black = "#000000";

    // The currencies' amounts.
    public const string Gold = "#DBB410";
    public const string Ruby = "#FD412E";
    public const string Shard = "#3FC4F0";
    public const string Relic = "#B98CFF";

    /// <summary>A text that is no colour gives transparent black.</summary>
    public static Color GetColor(string hex) => Color.TryParse(hex, out var color) ? color : default;
}
