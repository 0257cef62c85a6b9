namespace Brimhold;

/// <summary>A developer scene that shows every hero's pictures side by side and writes out the colours chosen for them.</summary>
public sealed class UnitsSceneAllUnits : View
{
    private Node _items = null!;

    private List<UnitsSceneItem> Items => [.. _items.Children.Select(child => child.Get<UnitsSceneItem>())];

    /// <summary>One update line a hero, in the order shown.</summary>
    public string UpdateLines =>
        string.Join(
            '\n',
            Items.Select(item =>
                $"UPDATE Cards SET TierBackgroundColor = '{Channels(item.BackgroundColor)}', TierBorderColor = '{Channels(item.BorderColor)}' WHERE CardId = {(short)item.UnitCardId}"
            )
        );

    public void OrderItems(UnitsSceneOrderBy order)
    {
        foreach (
            var item in Items.OrderBy(item => order == UnitsSceneOrderBy.CardId ? (short)item.UnitCardId : item.Hue)
        )
            item.Node.BringToFront();
    }

    protected override Node Layout()
    {
        var bar = Ui.Row(
            Theme.Gap,
            Ui.Child(out Dropdown order).Grow(),
            Ui.Button(
                    ButtonColor.Green,
                    () => Stage.Platform.Clipboard = UpdateLines,
                    Ui.Text("Copy update lines", TextStyle.Small)
                )
                .Named("Copy")
                .Height(Theme.RowHeight)
        );
        order.Options = Enum.GetNames<UnitsSceneOrderBy>();
        order.Changed += index => OrderItems((UnitsSceneOrderBy)index);
        return Ui.Canvas(
            Ui.Backdrop(),
            Ui.Column(Theme.Gap, bar, Ui.Scroll(Ui.Column(Theme.SmallGap).As(out _items)).Grow()).Pad(Theme.Gap)
        );
    }

    protected override void OnStart() =>
        Load().OnRefusal(failure => PopupManager.OopsPopup(Markup.Escape(failure.Message)));

    // Invariant, because a decimal comma could not be told from the commas between the channels.
    private static string Channels(Color color) => FormattableString.Invariant($"{color.R},{color.G},{color.B}");

    private async Task Load()
    {
        await API.Variables.GetVersionData();
        await GameData.Get();
        foreach (var card in GameData.AllCards.Where(card => card.IsUnit).OrderBy(card => card.CardId))
            _items.AddChild(new UnitsSceneItem(card));
    }
}
