namespace Brimhold;

/// <summary>
/// The colours, distances and box styles that recur. Distances are canvas units; text sizes are the steps of
/// <see cref="TextSize"/>.
/// </summary>
public static class Theme
{
    public const float SmallGap = 14;
    public const float Gap = 28;
    public const float Radius = 36;
    public const float Line = 6;
    public const float ButtonHeight = 136;
    public const float RowHeight = 96;
    public const float DialogWidth = 960;

    public static readonly Vector2 MenuSize = new(1080, 2250);

    /// <summary>About how wide a tile of the menu's pattern is: as many go across as make this width most nearly.</summary>
    public const float PatternTileWidth = 270;

    public static readonly Color Ink = Color.Rgb(0x1D1633);
    public static readonly Color Paper = Color.Rgb(0xEEF0FF);
    public static readonly Color Slate = Color.Rgb(0x4B4580);
    public static readonly Color Lilac = Color.Rgb(0xC3BAF5);
    public static readonly Color Highlight = Color.Rgb(0xFFD23F);

    /// <summary>Gains and errors, dark enough to read on paper.</summary>
    public static readonly Color Good = Color.Rgb(0x2B8F3C);
    public static readonly Color Bad = Color.Rgb(0xD3323F);

    // On the dark ground.
    public static readonly ShapeStyle Ground = new(Color.Rgb(0x4B3F9E)) { FillBottom = Color.Rgb(0x251D55) };
    public static readonly ShapeStyle Panel = Outlined(Color.Rgb(0x2F2668), Radius);
    public static readonly ShapeStyle Bar = new(Color.Rgb(0x1D1748));

    /// <summary>A dark capsule, for counters and the track of a bar.</summary>
    public static readonly ShapeStyle Pill = new(Color.Rgb(0x171238), 999);

    // On paper.
    public static readonly ShapeStyle Dialog = Outlined(Paper, 48);
    public static readonly ShapeStyle Row = new(Color.Rgb(0xD8DBF5), 24);
    public static readonly ShapeStyle Field = Outlined(Color.White, 24) with { OutlineWidth = 4 };

    public static readonly ShapeStyle Dim = new(Color.Rgb(0x0C0820).WithAlpha(0.72f));

    private static readonly Dictionary<ButtonColor, ShapeStyle> Buttons = new()
    {
        [ButtonColor.Blue] = Raised(0x5D8CF5, 0x3556B8),
        [ButtonColor.Green] = Raised(0x6FD35C, 0x35913F),
        [ButtonColor.Orange] = Raised(0xFF9A3C, 0xC85A1B),
        [ButtonColor.Red] = Raised(0xF5574C, 0xB02A38),
        [ButtonColor.Yellow] = Raised(0xFFD23F, 0xD98C14),
        [ButtonColor.LightBlue] = Raised(0x62C4F7, 0x2F83C4),
        [ButtonColor.Gray] = Raised(0xA5A3BF, 0x6C6A8C),
        [ButtonColor.DarkBlue] = Raised(0x6A5ACD, 0x41349A),
        [ButtonColor.Teal] = Raised(0x4FD0C0, 0x238A8F),
    };

    public static ShapeStyle Button(ButtonColor color) => Buttons.GetValueOrDefault(color) ?? Buttons[ButtonColor.Blue];

    /// <summary>A flat box with the ink outline.</summary>
    public static ShapeStyle Outlined(Color fill, float radius) =>
        new(fill, radius) { Outline = Ink, OutlineWidth = Line };

    private static ShapeStyle Raised(int face, int lip) =>
        Outlined(Color.Rgb(face), 32) with
        {
            Lip = Color.Rgb(lip),
            LipHeight = 14,
            Gloss = 0.24f,
        };
}
