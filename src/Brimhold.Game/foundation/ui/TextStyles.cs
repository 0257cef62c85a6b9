namespace Brimhold;

/// <summary>
/// The game's kinds of text. Vary one with <c>.Left</c>, <c>.Wrapped</c>, <c>.Sized(TextSize.Large)</c> or
/// <c>.Colored(c)</c>.
/// </summary>
public static class TextStyles
{
    private static readonly TextStyle Outlined = new(FontFace.Black, (float)TextSize.Heading, Color.White)
    {
        Outline = Theme.Ink,
        MinSize = (float)TextSize.Smallest,
    };
    private static readonly TextStyle Running = new(FontFace.Medium, (float)TextSize.Body, Theme.Ink)
    {
        Wraps = true,
        MinSize = (float)TextSize.Smallest,
    };

    extension(TextStyle style)
    {
        /// <summary>The style at a step of the type scale.</summary>
        public TextStyle Sized(TextSize size) => style.Sized((float)size);
    }

    extension(TextStyle)
    {
        // White with an ink outline: they read on anything.
        public static TextStyle Display => Outlined.Sized(TextSize.Display);
        public static TextStyle Title => Outlined.Sized(TextSize.Title);
        public static TextStyle Heading => Outlined;
        public static TextStyle Small => Outlined.Sized(TextSize.Small);

        // Dark, for the paper of dialogs. Body and Note wrap.
        public static TextStyle Body => Running;
        public static TextStyle Note => Running.Sized(TextSize.Fine).Colored(Theme.Slate);
        public static TextStyle Strong => Running with { Face = FontFace.Black, Wraps = false };

        // Light, for the dark ground. LightBody wraps.
        public static TextStyle LightBody => Running.Colored(Theme.Paper);
        public static TextStyle Caption => TextStyle.Strong.Sized(TextSize.Small).Colored(Theme.Lilac);
    }
}
