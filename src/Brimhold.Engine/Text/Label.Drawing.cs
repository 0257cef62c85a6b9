/*
 * Draws the label's text as runs, each a Skia text blob of neighbouring glyphs that share a line
 * and a format. Draw fits the text, builds the runs if there are none, and then paints outlines
 * and fills from them. Runs are kept between draws and own their blobs, which ForgetRuns disposes.
 */
using SkiaSharp;

namespace Brimhold.Engine;

public sealed partial class Label
{
    // In ems.
    private const float OutlineWidth = 0.2f;
    private const float OutlineDrop = 0.035f;

    private static readonly Lazy<SKTextBlobBuilder> Builder = new();

    private readonly List<Run> _runs = [];

    protected internal override void Draw(Painter painter)
    {
        // Comes before the runs, which are built from the lines and the size that fitting settles.
        Fit();
        if (_runs.Count == 0)
            BuildRuns();

        var room = Room;
        // The room's y grows upwards and the canvas's downwards, hence the minus.
        var corner = new Vector2(room.Min.X, -room.Max.Y);
        // Every outline first, so that none covers a neighbour's letters.
        if (Style.Outline is { } outline)
            foreach (var run in _runs)
                run.Draw(
                    painter,
                    corner,
                    OutlineDrop,
                    painter.Stroke(
                        painter.Look.Apply(outline.WithAlpha(outline.A * Color.A)),
                        OutlineWidth * FontFace.Em
                    )
                );
        // The label's own colour is looked up at each draw, so changing it needs no new runs.
        foreach (var run in _runs)
            run.Draw(painter, corner, 0, painter.Fill(painter.Look.Apply(run.Color ?? Color)));
    }

    protected override void OnDestroyed() => ForgetRuns();

    private void BuildRuns()
    {
        var room = Room;
        foreach (var line in _block.Lines)
        {
            var topLeft = TopLeftOf(line);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = _block.Glyphs[start];
                // A run ends where the format changes or the line does. It has at least one glyph,
                // since the end starts one past the start.
                for (end = start + 1; end < line.End && _block.Glyphs[end].Format == first.Format; )
                    end++;
                // The line's top is already in its corner, so only the baseline's depth below that
                // top is added. A rise is subtracted because y grows downwards here.
                var origin =
                    new Vector2(topLeft.X - room.Min.X, room.Max.Y - topLeft.Y)
                    + new Vector2(first.X, line.Baseline - line.Top - first.Format.Rise) * _size;
                _runs.Add(
                    new Run(BuildBlob(start, end), origin, _size * first.Format.Scale / FontFace.Em, first.Format.Color)
                );
            }
        }
    }

    private SKTextBlob BuildBlob(int start, int end)
    {
        var first = _block.Glyphs[start];
        var buffer = Builder.Value.AllocateHorizontalRun(Style.Face.Font, end - start, 0);
        for (var i = start; i < end; i++)
        {
            buffer.Glyphs[i - start] = _block.Glyphs[i].Id;
            // Divided by the format's scale because the run's own scale multiplies it back: 1.5
            // ems at scale 1.5 is stored as 64 and, at size 20, drawn 30 units along.
            buffer.Positions[i - start] = (_block.Glyphs[i].X - first.X) / first.Format.Scale * FontFace.Em;
        }
        return Builder.Value.Build()!;
    }

    private void ForgetRuns()
    {
        foreach (var run in _runs)
            run.Blob.Dispose();
        // Emptied as well, so that the next draw builds new runs instead of using disposed blobs.
        _runs.Clear();
    }

    /// <summary>Glyphs of one line and format; the origin is measured from the top left of the label's room.</summary>
    private readonly record struct Run(SKTextBlob Blob, Vector2 Origin, float Scale, Color? Color)
    {
        public void Draw(Painter painter, Vector2 corner, float drop, SKPaint paint)
        {
            // Scales first and moves second, so the origin stays in the node's units.
            painter.UseSpace(Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(corner + Origin));
            painter.Canvas.DrawText(Blob, 0, drop * FontFace.Em, paint);
        }
    }
}
