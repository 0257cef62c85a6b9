namespace Brimhold;

public static partial class Ui
{
    /// <summary>The text of a key.</summary>
    public static Node Label(string key, TextStyle style) => Text(Localization.Get(key), style);

    /// <summary>A label that its owner fills.</summary>
    public static Node Label(out Label label, TextStyle style) => new Node().With(label = new Label(style));

    /// <summary>A text that is no key: a number, a fixed word, or something already looked up.</summary>
    public static Node Text(string text, TextStyle style) => new Node().With(new Label(style, text));

    /// <summary>A label for what a player typed, which is never read as tags.</summary>
    public static Node PlayerText(out Label label, TextStyle style) =>
        new Node().With(label = new Label(style) { ReadsTags = false });

    /// <summary>The hint of a whole screen that a tap closes, hidden until the screen lets a tap close it.</summary>
    public static Node TapToContinue(out Node hint, float lift) =>
        Label("general_tap_to_continue", TextStyle.Heading)
            .Named("Continue")
            .As(out hint)
            .At(Anchor.Bottom, 0, lift)
            .Hidden();

    /// <summary>A picture, such as "brand/Logo". It has no size of its own.</summary>
    public static Node Image(string name, ImageFit fit = ImageFit.Contain) =>
        new Node().With(new Image(Sprite.Named(name), fit));

    /// <summary>A picture that its owner sets.</summary>
    public static Node Image(out Image image, ImageFit fit = ImageFit.Contain) =>
        new Node().With(image = new Image(null, fit));

    /// <summary>A full-bleed picture, cut to a rounded box with the ink outline.</summary>
    public static Node Framed(out Image image) =>
        Stack(
            Stack(Image(out image, ImageFit.Cover)).Fill(3).Clipped(Theme.Radius - 3),
            Panel(Theme.Outlined(Color.Clear, Theme.Radius))
        );

    public static Node Icon(string name, float size) => Image($"icons/{name}").Size(size);

    /// <summary>An amount in a capsule, with its icon over the left end.</summary>
    public static Node Counter(string icon, out Label amount, float height = 68) =>
        Panel(
                Theme.Pill,
                Label(out amount, TextStyle.Heading.Sized(height * 0.6f)),
                Icon(icon, height * 1.15f).Named("Icon").At(Anchor.Left, -height * 0.2f)
            )
            .Pad(new Insets(height, 0, height * 0.35f, 0))
            .Height(height);

    /// <summary>A row of a dialog: what it is on the left, its value or control on the right.</summary>
    public static Node Entry(string key, Node value) =>
        Row(Theme.Gap, Label(key, TextStyle.Strong.Left.Colored(Theme.Slate)).Grow(), value)
            .On(Theme.Row)
            .Pad(Theme.Gap, Theme.SmallGap)
            .MinSize(0, Theme.RowHeight);

    /// <summary>Turns for as long as it is shown.</summary>
    public static Node Spinner(float size)
    {
        var spinner = Icon("Spinner", size);
        return spinner.With(new Animator(new Clip("Spin", 1).Loop().Turn(spinner, (0, 0), (1, -360, Ease.Linear))));
    }
}
