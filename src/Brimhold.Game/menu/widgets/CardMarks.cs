namespace Brimhold;

/// <summary>The marks that a tile adds to the content of a <see cref="CardFace"/>.</summary>
public static class CardMarks
{
    public static Node NewRibbon() =>
        Ui.Panel(Theme.Outlined(Theme.Button(ButtonColor.Red).Fill, 16), Ui.Label("general_new", TextStyle.Small))
            .Named("New")
            .Pad(16, 4)
            .At(Anchor.TopRight, 14, 10)
            .Turned(-8)
            .Hidden();

    /// <summary>Behind the deck's first hero.</summary>
    public static Node PrimaryRim() => Ui.Panel(Theme.Outlined(Theme.Highlight, 38)).Fill(-11);

    public static Node PrimaryStar() => Ui.Icon("Star", 72).CenteredAt(Anchor.TopLeft, 14, -14);
}
