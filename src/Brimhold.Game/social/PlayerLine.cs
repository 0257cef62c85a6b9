namespace Brimhold;

/// <summary>A player as a row of a list shows him: his avatar, his name and his trophies.</summary>
public static class PlayerLine
{
    public static Node Of(out Avatar avatar, out Label name, out Label trophies) =>
        Ui.Row(
            Theme.SmallGap,
            Ui.Child(out avatar).Size(112),
            Ui.Column(
                    4,
                    Ui.PlayerText(out name, TextStyle.Strong.Sized(TextSize.Body).Left).Named("Name"),
                    Ui.Row(
                            8,
                            Ui.Icon("Trophy", 44),
                            Ui.Label(out trophies, TextStyle.Strong.Sized(TextSize.Small).Left).Grow()
                        )
                        .Named("Trophies")
                )
                .Grow()
        );
}
