/*
 * Lights one of two buttons and reports the choice through the callback, whether it comes from a
 * press or from code.
 */
namespace Brimhold;

/// <summary>Two tabs. The chosen one is lit and ignores presses.</summary>
/// <param name="chosen">Is told whether it is the first.</param>
public sealed class MatchStatsTabs(Action<bool> chosen) : View
{
    private ButtonBuilder _first = null!;
    private ButtonBuilder _second = null!;

    public void SetTitles(string first, string second)
    {
        // Reading Node makes Layout run if it has not yet, and only Layout assigns the two
        // buttons.
        _ = Node;
        _first.SetText(first);
        _second.SetText(second);
    }

    /// <summary>
    /// Calls back even if the tab is already lit, which lets MatchStatsDetails.Init refill its page
    /// by selecting the first again.
    /// </summary>
    public void Select(bool first)
    {
        Light(_first, first);
        Light(_second, !first);
        chosen(first);
    }

    protected override Node Layout() =>
        Ui.Row(
            Theme.SmallGap,
            Tab(isFirst: true).Named("First").Expose(out _first),
            Tab(isFirst: false).Named("Second").Expose(out _second)
        );

    private static void Light(ButtonBuilder tab, bool isChosen)
    {
        tab.SetBackgroundColor(isChosen ? ButtonColor.Blue : ButtonColor.Gray);
        tab.Button.ClickDisabled = isChosen;
    }

    private Node Tab(bool isFirst) =>
        Ui.Button(
                ButtonColor.Gray,
                () => Select(isFirst),
                Ui.PlayerText(out _, TextStyle.Heading.Sized(TextSize.Large))
            )
            .Height(104)
            .Grow();
}
