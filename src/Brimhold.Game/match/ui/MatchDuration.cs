/*
 * Lays out a clock icon beside an initially empty label, which a ClockText keeps filled from the
 * round manager's elapsed time.
 */
namespace Brimhold;

/// <summary>How long the match has run.</summary>
public sealed class MatchDuration : View
{
    protected override Node Layout() =>
        Ui.Row(
                8,
                Ui.Icon("Clock", 40),
                Ui.Text("", TextStyle.Caption.Left)
                    .Width(92)
                    .With(new ClockText(() => GameAssets.RoundManager.ElapsedTimeInGame.IntValue))
            )
            .Width(140);
}
