/*
 * Shows the chosen text in a field and lets the player pick another. A press on the field builds a
 * fresh list from the current options and hangs it on the canvas; a press on a row closes it and
 * sets the value. New options and new values both go through the value's setter, which keeps
 * index, text and event in step.
 */
namespace Brimhold;

/// <summary>A choice among texts. Its list opens over everything, so no scroll view can cut it off.</summary>
public sealed class Dropdown : View
{
    private const float OptionHeight = 88;
    private const float TallestList = 6.5f * OptionHeight;

    private Label _choice = null!;
    private Node? _list;

    /// <summary>Raised whenever the value really changes, by the player or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Runs the setter again on the new options: index 4 with three options left becomes 2
            // and raises Changed.
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var previous = field;
            // The inner Max keeps the upper bound from being -1 without options, on which Clamp
            // would throw; the index is then 0 and the text null.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            _choice.Text = Options.ElementAtOrDefault(field);
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                Ui.PlayerText(out _choice, TextStyle.Strong.Left).Grow(),
                Ui.Icon("ArrowDown", 48).Tinted(Theme.Slate)
            )
            .On(Theme.Field)
            .Pad(Theme.Gap, 0)
            .Height(Theme.RowHeight)
            .OnClick(OpenList);

    /// <summary>
    /// The list hangs on the canvas, not under this node, so it must be closed here.
    /// </summary>
    protected override void OnDisabled() => CloseList();

    private void OpenList()
    {
        var canvas = Node.FindAbove<Canvas>()!.Node;
        var options = Ui.Scroll(out var scroll, Ui.Column(0, [.. Options.Select(Option)])).On(Theme.Field).Pad(8);
        _list = canvas.Add(
            Ui.Stack(options).Named("Options").Fill().With(Button.Silent(CloseList)).DrawnAt(Layer.OpenList)
        );

        // Below the field, or above it when there is more room there.
        var field = Node.Rect.WorldBounds;
        var opensUp = canvas.ToLocal(field.Center).Y < 0;
        var edge = canvas.ToLocal(field.Center with { Y = opensUp ? field.Max.Y : field.Min.Y });
        options
            .Width(Node.Rect.Size.X)
            .MaxHeight(TallestList)
            .At(Anchor.Center, edge.X, edge.Y)
            .Pivot(opensUp ? Anchor.Bottom : Anchor.Top);
        // Without options Value is still 0, and there is no child 0 to scroll to.
        if (Options.Count > 0)
            scroll.ScrollTo(scroll.Content.Children[Value], center: true);
    }

    private Node Option(string text, int index)
    {
        var option = Ui.PlayerText(out var label, TextStyle.Strong.Left).Pad(20, 0);
        label.Text = text;
        return Ui.Panel(index == Value ? Theme.Row : new ShapeStyle(Color.Clear), option)
            .Named(text)
            .Height(OptionHeight)
            .OnClick(() =>
            {
                // Closed first, so that handlers of Changed run with the list already gone.
                CloseList();
                Value = index;
            });
    }

    private void CloseList()
    {
        _list?.DestroyNow();
        _list = null;
    }
}
