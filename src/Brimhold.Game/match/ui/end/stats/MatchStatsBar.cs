namespace Brimhold;

/// <summary>A figure behind a bar whose length is its share. A figure of nothing has no bar.</summary>
public sealed class MatchStatsBar(string value, float length, ButtonColor color) : View
{
    private const float Shortest = 16;

    public float Length { get; } = value is "0" or MatchStats.NoValue ? 0 : Math.Max(length, Shortest);

    protected override Node Layout() =>
        Ui.Row(
                10,
                Ui.Panel(Theme.Outlined(Theme.Button(color).Fill, 12) with { OutlineWidth = 4, Gloss = 0.3f })
                    .Size(Length, 34)
                    .Set(bar => bar.Active = Length > 0),
                Ui.Text(value, TextStyle.Strong.Sized(TextSize.Fine).Left)
            )
            .AlignChildren(Anchor.Left)
            .Height(44);
}
