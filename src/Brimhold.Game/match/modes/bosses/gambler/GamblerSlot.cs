/*
 * Turns a ring of symbols from one row to another and shows only those near the middle of the
 * window. Reset puts the reel at rest, while StartSpin runs a routine that winds up, rolls evenly
 * and brakes into the result. All movement goes through TurnTo, which takes a fractional row, and
 * IsSpinning tells the owner when the reel has stopped.
 */
using System.Collections;

namespace Brimhold;

/// <summary>One reel of the slot machine: a ring of symbols behind a window.</summary>
public sealed class GamblerSlot(IReadOnlyList<Node> symbols, float rowDistance, float secondsPerRow) : View
{
    private const int Rotations = 2;
    private const float WindUpRows = -0.25f;
    private const float RowsToStopIn = 2;

    private Node _payLine = null!;

    public bool IsSpinning { get; private set; }

    public void Reset(int row)
    {
        IsSpinning = _payLine.Active = false;
        TurnTo(row);
    }

    public void StartSpin(int fromRow, int resultRow) => StartRoutine(Spin(fromRow, resultRow));

    protected override Node Layout() =>
        Ui.Stack([
                Ui.Panel(new ShapeStyle(Theme.Highlight.WithAlpha(0.55f))).Height(rowDistance).As(out _payLine),
                .. symbols,
                Shade(Theme.Ink.WithAlpha(0.6f), Theme.Ink.WithAlpha(0)).Dock(Anchor.Top),
                Shade(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.6f)).Dock(Anchor.Bottom),
            ])
            .Clipped(18);

    private static Node Shade(Color top, Color bottom) =>
        Ui.Panel(new ShapeStyle(top) { FillBottom = bottom }).Height(110);

    private IEnumerator Spin(int fromRow, int resultRow)
    {
        IsSpinning = true;
        // With 11 symbols, from row 5 to row 7: start is 4.75, end is 29 and braking begins at 27.
        // A higher result row therefore makes a longer spin.
        var (start, end) = (fromRow + WindUpRows, Rotations * symbols.Count + resultRow);
        var braking = end - RowsToStopIn;
        yield return Tween.Over(0.25f, Ease.Out, t => TurnTo(float.Lerp(fromRow, start, t)));
        yield return Tween.Over(
            (braking - start) * secondsPerRow,
            Ease.Linear,
            t => TurnTo(float.Lerp(start, braking, t))
        );
        yield return Tween.Over(0.9f, Ease.OutBack, t => TurnTo(float.Lerp(braking, end, t)));
        (IsSpinning, _payLine.Active) = (false, true);
        Pulse.Play(symbols[resultRow], 1.35f);
    }

    private void TurnTo(float row)
    {
        for (var i = 0; i < symbols.Count; i++)
        {
            // The shortest signed way round the ring. With 11 symbols and row 27, symbol 5 gives
            // 0, the middle, and symbol 6 gives 1, so whole turns drop out.
            var above = MathF.IEEERemainder(i - row, symbols.Count);
            symbols[i].Moved(0, above * rowDistance).Active = Math.Abs(above) < 2;
        }
    }
}
