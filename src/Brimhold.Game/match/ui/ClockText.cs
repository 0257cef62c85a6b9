/*
 * Polls the given function each frame and writes the label only when the second count, floored at
 * zero, differs from the last.
 */
namespace Brimhold;

/// <summary>Keeps its node's label at minutes and seconds.</summary>
public sealed class ClockText(Func<int> seconds) : Component
{
    private int? _shown;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var now = Math.Max(0, seconds());
        // 75 seconds read as 1:15, and 3675 as 1:01:15; the first pass always writes, since null
        // equals no number.
        if (now != _shown)
            Node.Get<Label>().Text = TimeSpan.FromSeconds(now).ToString(now < 3600 ? @"m\:ss" : @"h\:mm\:ss");
        _shown = now;
    }
}
