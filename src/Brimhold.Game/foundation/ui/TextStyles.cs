namespace Brimhold;

/// <summary>The game's kinds of text. Vary one with <c>.Left</c>, <c>.Wrapped</c>, <c>.Sized(n)</c> or <c>.Colored(c)</c>.</summary>
public static class TextStyles
{
    private static readonly TextStyle Outlined = new(FontFace.Black, 48, Color.White)
    {
        Outline = Theme.Ink,
        MinSize = Theme.SmallestText,
    };
    private static readonly TextStyle Running = new(FontFace.Medium, 40, Theme.Ink)
    {
        Wraps = true,
        MinSize = Theme.SmallestText,
    };

    extension(TextStyle)
    {
        // White with an ink outline: they read on anything.
        public static TextStyle Display => Outlined.Sized(96);
        public static TextStyle Title => Outlined.Sized(64);
        public static TextStyle Heading => Outlined;
        public static TextStyle Small => Outlined.Sized(34);

        // Dark, for the paper of dialogs. Body and Note wrap.
        public static TextStyle Body => Running;
        public static TextStyle Note => Running.Sized(32).Colored(Theme.Slate);
        public static TextStyle Strong => Running with { Face = FontFace.Black, Wraps = false };

        // Light, for the dark ground. LightBody wraps.
        public static TextStyle LightBody => Running.Colored(Theme.Paper);
        public static TextStyle Caption => TextStyle.Strong.Sized(34).Colored(Theme.Lilac);
    }
}
