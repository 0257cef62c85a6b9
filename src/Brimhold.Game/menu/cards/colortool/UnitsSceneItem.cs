/*
 * Lays out one hero's tiles, pictures and a trial tier badge in a row, with two text fields for
 * the badge's fill and outline. The badge's style is the only store of the chosen colours: the
 * fields write to it, and BackgroundColor and BorderColor read it back for whoever exports them.
 * Both start from the hero's card colour.
 */
namespace Brimhold;

/// <summary>One hero in the colour tool: all its pictures, and two colours to try on its tier badge.</summary>
public sealed class UnitsSceneItem(Card card) : View
{
    private Shape _badge = null!;

    public CardId UnitCardId => card.CardId;
    public Color PlayerCardColor { get; } = CardAssets.ColorOf(card.CardId);
    public Color BackgroundColor => _badge.Style.Fill;
    public Color BorderColor => _badge.Style.Outline;

    /// <summary>Degrees.</summary>
    public float Hue => PlayerCardColor.Hue;

    protected override Node Layout()
    {
        // The outline starts as a darker shade of the fill, to give a usable pair before anything
        // is typed.
        var badge = new ShapeStyle(PlayerCardColor, 999) { Outline = PlayerCardColor.Darker(0.4f), OutlineWidth = 12 };
        var row = Ui.Row(
            Theme.SmallGap,
            Ui.Child(out GearCard gearCard).Size(120, 220),
            Ui.Child(out BasicCard tile).Size(120, 150),
            Ui.Panel(new ShapeStyle(PlayerCardColor, 20), Ui.Image($"heroes/{UnitCardId}")).Size(150),
            Ui.Column(Theme.SmallGap, Ui.Image($"projectiles/{UnitCardId}").Size(56), Ui.Image("tiers/Tier1").Size(56)),
            Ui.Panel(badge, Ui.Text("1", TextStyle.Heading)).Expose(out _badge).Size(110),
            Ui.Column(
                    6,
                    Ui.Text(card.DisplayName, TextStyle.Small),
                    ColorField("Background", badge.Fill, color => _badge.Style = _badge.Style with { Fill = color }),
                    ColorField("Border", badge.Outline, color => _badge.Style = _badge.Style with { Outline = color })
                )
                .Grow()
        );
        // An empty handler keeps a tap from opening the actions or the card's information here.
        gearCard.CustomOnClick = _ => { };
        gearCard.Setup(UnitCardId);
        tile.NotClickable = true;
        tile.Setup(UnitCardId);
        return row.Named($"{UnitCardId}").On(Theme.Panel).Pad(20, 10);
    }

    private static Node ColorField(string name, Color color, Action<Color> chosen)
    {
        var node = Ui.Field(out var field).Named(name).Pad(20, 0).Height(76);
        // X6 pads to six digits, so a value of 255 appears as #0000FF.
        field.Text = $"#{color.ToRgb():X6}";
        field.Changed += text =>
        {
            // Half-typed text that does not parse is ignored, and the badge keeps its last valid
            // colour.
            if (Color.TryParse(text, out var typed))
                chosen(typed);
        };
        return node;
    }
}
