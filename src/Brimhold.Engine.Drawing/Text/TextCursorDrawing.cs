/*
 * Draws the selection and the blinking caret of a focused text field, in the label's colour and
 * from the label's caret boxes.
 */
namespace Brimhold.Engine;

internal static class TextCursorDrawing
{
    public static void Draw(Painter painter, TextCursor cursor)
    {
        var owner = cursor.Owner;
        if (!owner.HasFocus)
            return;
        painter.UseSpace();
        var (label, (start, end)) = (owner.Label, owner.Selection);
        for (var i = start; i < end; i++)
        {
            // Carets at different heights lie on different lines, so a glyph between them gets no
            // band.
            var (from, to) = (label.CaretAt(i), label.CaretAt(i + 1));
            if (from.Min.Y == to.Min.Y)
                painter.Canvas.DrawRect(
                    Painter.Area(new Bounds(from.Min, to.Max)),
                    painter.Fill(painter.Look.Apply(label.Color.WithAlpha(0.25f)).ToSkia())
                );
        }
        // Shown for the first 0.55 of each unit of time counted from EditedAt, so setting that to
        // now makes the caret visible at once.
        if ((Time.Now - owner.EditedAt) % 1 < 0.55f)
            painter.Canvas.DrawRect(
                Painter.Area(label.CaretAt(owner.Caret).Inset(new Insets(-2, 2, -2, 2))),
                painter.Fill(painter.Look.Apply(label.Color).ToSkia())
            );
    }
}
