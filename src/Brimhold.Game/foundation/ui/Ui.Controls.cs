namespace Brimhold;

public static partial class Ui
{
    /// <summary>A button with the text of a key, which is also its node's name. <c>Expose</c> its <see cref="ButtonBuilder"/> to change it.</summary>
    public static Node Button(string key, ButtonColor color, Action? onClick) =>
        Button(color, onClick, Label(key, TextStyle.Heading)).MinSize(320, 0).Named(key);

    /// <summary>A button around any content, side by side. It is as wide as that content unless it is sized or grows.</summary>
    public static Node Button(ButtonColor color, Action? onClick, params ReadOnlySpan<Node> content) =>
        Row(Theme.SmallGap, content)
            .Pad(new Insets(32, 0, 32, Theme.Button(color).LipHeight))
            .Height(Theme.ButtonHeight)
            .Fit()
            .With(new ButtonBuilder(color, onClick));

    /// <summary>A lower button, for what is not the main thing on its screen.</summary>
    public static Node SmallButton(string key, ButtonColor color, Action? onClick) =>
        Button(color, onClick, Label(key, TextStyle.Heading.Sized(TextSize.Compact))).Height(100).Named(key);

    /// <summary>A square button, named after its icon.</summary>
    public static Node IconButton(string icon, ButtonColor color, Action? onClick, float size = 108) =>
        Button(color, onClick, Icon(icon, size * 0.58f)).Pad(new Insets(0, 0, 0, 10)).Size(size).Named(icon);

    public static Node Field(out TextField field, string? placeholderKey = null, int lines = 1)
    {
        field = new TextField(
            TextStyle.Body.Sized(TextSize.Body) with
            {
                Wraps = lines > 1,
                Alignment = lines > 1 ? Anchor.TopLeft : Anchor.Left,
            }
        );
        if (placeholderKey is not null)
            field.Placeholder.Text = Localization.Get(placeholderKey);
        return field.Node.On(Theme.Field).Pad(Theme.Gap, 22).Height(58 + 52 * lines);
    }

    /// <summary>An on-off switch.</summary>
    public static Node Switch(out Toggle toggle)
    {
        var (on, off) = (
            Theme.Outlined(Theme.Button(ButtonColor.Green).Fill, 999),
            Theme.Outlined(Theme.Button(ButtonColor.Gray).Fill, 999)
        );
        var track = new Shape(off);
        var knob = Panel(Theme.Outlined(Color.White, 999)).Size(76).At(Anchor.Left);
        return Stack(knob)
            .With(track)
            .Size(140, 76)
            .Toggling(
                out toggle,
                isOn =>
                {
                    track.Style = isOn ? on : off;
                    knob.At(isOn ? Anchor.Right : Anchor.Left);
                }
            );
    }

    /// <summary>A box to tick on its own, as on a row whose other parts do something else.</summary>
    public static Node TickBox(out Toggle toggle)
    {
        var tick = Icon("Check", 64).Hidden();
        return Panel(Theme.Field with { Radius = 18 }, tick).Size(72).Toggling(out toggle, isOn => tick.Active = isOn);
    }

    /// <summary>A box to tick, with the text of a key beside it.</summary>
    public static Node Checkbox(out Toggle toggle, string key)
    {
        var tick = Icon("Check", 64).Hidden();
        return Row(
                Theme.SmallGap,
                Panel(Theme.Field with { Radius = 18 }, tick).Size(72),
                Label(key, TextStyle.Strong.Left)
            )
            .Fit()
            .Named(key)
            .Toggling(out toggle, isOn => tick.Active = isOn);
    }

    extension(Node node)
    {
        /// <summary>Makes any node a button.</summary>
        public Node OnClick(Action onClick) => node.With(new Button { OnClick = onClick });

        private Node Toggling(out Toggle toggle, Action<bool> show)
        {
            node.With(out toggle);
            toggle.Changed += isOn =>
            {
                show(isOn);
                if (Input.PointerWentUp && node.Rect.Contains(Input.Pointer))
                    SoundManager.PlaySound(SoundEffectType.ButtonClick);
            };
            return node;
        }
    }
}
