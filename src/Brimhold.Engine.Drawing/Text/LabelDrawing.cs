/*
 * Draws a label in two passes, outlines and then fills, from text blobs kept in the label's Drawn.
 * Build cuts the fitted lines into runs of equal format, and BuildBlob stores a run's glyphs in
 * the font's own units. Run.Draw then scales and places them, so the same blobs serve wherever the
 * label is drawn. The blob builder is static and shared by the labels.
 */
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Draws a <see cref="Label"/>, from runs of glyphs of one line and format that it keeps until the text is fitted anew.</summary>
internal static class LabelDrawing
{
    // In ems.
    private const float OutlineWidth = 0.2f;
    private const float OutlineDrop = 0.035f;

    private static readonly Lazy<SKTextBlobBuilder> Builder = new();

    public static void Draw(Painter painter, Label label)
    {
        // Fitting comes first, because the runs and the room below are read from its result.
        label.Fit();
        var runs = (Runs)(label.Drawn ??= Build(label));

        var room = label.Room;
        // The room's y grows upwards and the canvas's downwards, so the top edge is the negated
        // highest y.
        var corner = new Vector2(room.Min.X, -room.Max.Y);
        // Every outline first, so that none covers a neighbour's letters.
        if (label.Style.Outline is { } outline)
            foreach (var run in runs)
                run.Draw(
                    painter,
                    corner,
                    OutlineDrop,
                    painter.Stroke(
                        painter.Look.Apply(outline.WithAlpha(outline.A * label.Color.A)).ToSkia(),
                        OutlineWidth * FontFace.Em
                    )
                );
        foreach (var run in runs)
            run.Draw(painter, corner, 0, painter.Fill(painter.Look.Apply(run.Color ?? label.Color).ToSkia()));
    }

    private static Runs Build(Label label)
    {
        var (room, block, size) = (label.Room, label.Block, label.FittedSize);
        var runs = new Runs();
        foreach (var line in block.Lines)
        {
            var topLeft = label.TopLeftOf(line);
            // A run ends where the format changes: glyphs 4 to 8 with formats A A B B B give the
            // runs 4 to 6 and 6 to 9, ends excluded.
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = block.Glyphs[start];
                for (end = start + 1; end < line.End && block.Glyphs[end].Format == first.Format; )
                    end++;
                // The first part leads from the room's top left down to the line's, with y
                // flipped. The second leads on to the first glyph and its baseline, in multiples
                // of the fitted size; a positive rise lifts the run.
                var origin =
                    new Vector2(topLeft.X - room.Min.X, room.Max.Y - topLeft.Y)
                    + new Vector2(first.X, line.Baseline - line.Top - first.Format.Rise) * size;
                runs.Add(
                    new Run(
                        BuildBlob(label, start, end),
                        origin,
                        size * first.Format.Scale / FontFace.Em,
                        first.Format.Color
                    )
                );
            }
        }
        return runs;
    }

    private static SKTextBlob BuildBlob(Label label, int start, int end)
    {
        var glyphs = label.Block.Glyphs;
        var first = glyphs[start];
        var buffer = Builder.Value.AllocateHorizontalRun(label.Style.Face.Font(), end - start, 0);
        for (var i = start; i < end; i++)
        {
            buffer.Glyphs[i - start] = glyphs[i].Id;
            // Divided by the format's scale because the run's own scale multiplies by it again: a
            // glyph 1.5 further along at scale 0.5 is stored at 3 ems and lands at 1.5 times the
            // fitted size.
            buffer.Positions[i - start] = (glyphs[i].X - first.X) / first.Format.Scale * FontFace.Em;
        }
        // Build also empties the shared builder, so the next blob starts without these glyphs.
        return Builder.Value.Build()!;
    }

    /// <summary>A label's runs, whose glyphs Skia holds until they are let go.</summary>
    private sealed class Runs : List<Run>, IDisposable
    {
        public void Dispose()
        {
            foreach (var run in this)
                run.Blob.Dispose();
            Clear();
        }
    }

    /// <summary>Glyphs of one line and format; the origin is measured from the top left of the label's room.</summary>
    private readonly record struct Run(SKTextBlob Blob, Vector2 Origin, float Scale, Color? Color)
    {
        public void Draw(Painter painter, Vector2 corner, float drop, SKPaint paint)
        {
            // Scales first and moves second, so the origin itself is not scaled. The drop below is
            // in font units and therefore grows with the text.
            painter.UseSpace(Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(corner + Origin));
            painter.Canvas.DrawText(Blob, 0, drop * FontFace.Em, paint);
        }
    }
}
