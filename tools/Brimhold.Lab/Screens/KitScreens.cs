/*
 * Shows one sheet of widgets in an otherwise empty game, once with its field, switch and checkbox
 * used and once with its dropdown clicked. Sheet builds the whole tree and gives names to the
 * widgets that the steps act on, so a name changed there has to change in the steps too.
 */
namespace Brimhold.Lab;

/// <summary>Every widget of the kit on one sheet, so that a change to the theme shows at once.</summary>
internal static class KitScreens
{
    private static readonly string[] Choices = ["English", "Français", "Deutsch", "Русский"];

    public static IEnumerable<Screen> All =>
        [
            Showing(
                "widgets",
                game =>
                {
                    game.Type("Field", "Typed text");
                    game.Click("Switch");
                    game.Click("Checkbox");
                }
            ),
            Showing("dropdown", game => game.Click("Dropdown")),
        ];

    private static Screen Showing(string name, Action<TestGame> steps) =>
        Screen.From($"kit/{name}", setup => TestGame.StartEmpty(Sheet, setup), steps);

    private static Node Sheet()
    {
        // The dropdown is built ahead of the dialog so that its options can be set; the node
        // itself takes its place further down the sheet.
        var choice = Ui.Child(out Dropdown dropdown).Named("Dropdown");
        dropdown.Options = Choices;
        // The dialog hands back its title and the list its rows through out variables, so both are
        // filled only after the tree is built.
        var sheet = Ui.Dialog(
            out var title,
            onClose: () => { },
            Ui.Grid(3, new Vector2(290, 110), Theme.SmallGap, [.. Enum.GetValues<ButtonColor>().Select(Button)]),
            Ui.Row(
                Theme.Gap,
                Ui.Text("Title", TextStyle.Title),
                Ui.Text("Strong", TextStyle.Strong),
                Ui.Text("Note", TextStyle.Note)
            ),
            Ui.Text("Body text wraps when it runs out of room, as running text should.", TextStyle.Body),
            Ui.Field(out _).Named("Field"),
            Ui.Row(Theme.Gap, Ui.Switch(out _).Named("Switch"), Ui.Checkbox(out _, "general_info").Named("Checkbox")),
            choice,
            Ui.Scroll(Ui.List(out KeyedList<int, int> rows, number => number, Row, gap: Theme.SmallGap)).Height(300)
        );
        // The number is its own key in the list, so the values have to differ from one another, as
        // 1 to 12 do.
        rows.Show(Enumerable.Range(1, 12));
        title.Text = "Kit";
        return Ui.Canvas(Ui.Backdrop(), sheet);
    }

    /// <summary>
    /// Called once for each value of ButtonColor, so a colour added to the enum appears by itself.
    /// The grid has three columns: seven colours would take three rows.
    /// </summary>
    private static Node Button(ButtonColor color) =>
        Ui.Button(color, null, Ui.Text($"{color}", TextStyle.Heading.Sized(TextSize.Compact))).Grow();

    private static Node Row(int number) =>
        Ui.Panel(Theme.Row, Ui.Text($"Row {number} of the keyed list", TextStyle.Strong.Left).Pad(20, 0))
            .Height(Theme.RowHeight);
}
