/*
 * Paints a rounded box from back to front: the lip, the face above it, the gloss, then the
 * outline. The layers go through DrawBox with one static paint, so a step that changes the paint's
 * style or shader has to restore it, or the next box would inherit it. The look is applied to each
 * colour beforehand.
 */
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Draws a <see cref="ShapeStyle"/>'s rounded box.</summary>
internal static class ShapeDrawing
{
    private static readonly SKPaint Paint = new() { IsAntialias = true };

    /// <summary>Fills the rectangle from the origin to <paramref name="size"/>.</summary>
    public static void Render(this ShapeStyle style, SKCanvas canvas, Vector2 size, Look look)
    {
        var (outlineWidth, lipHeight) = (style.OutlineWidth, style.LipHeight);
        var body = new SKRect(0, 0, size.X, size.Y);
        // A stroke straddles its path, so the body shrinks by half the outline: at size 100 and
        // outline 4 it runs from 2 to 98, and the stroke fills 0 to 100.
        body.Inflate(-outlineWidth / 2, -outlineWidth / 2);
        // Capped at half the shorter side, then reduced with the body: radius 20 on a 100 by 30
        // box with outline 4 gives 15 - 2 = 13.
        var radius = Math.Max(0, Math.Min(style.Radius, Math.Min(size.X, size.Y) / 2) - outlineWidth / 2);
        var face = body with { Bottom = body.Bottom - lipHeight };

        if (lipHeight > 0)
            DrawBox(canvas, body, radius, look.Apply(style.Lip).ToSkia());
        if (style.FillBottom is { } bottom)
            DrawShaded(canvas, face, radius, look.Apply(style.Fill).ToSkia(), look.Apply(bottom).ToSkia());
        else if (style.Fill.A > 0)
            DrawBox(canvas, face, radius, look.Apply(style.Fill).ToSkia());
        if (style.Gloss > 0)
        {
            var inset = outlineWidth / 2 + Math.Min(8, face.Height * 0.12f);
            var sheen = new SKRect(
                face.Left + inset,
                face.Top + inset,
                face.Right - inset,
                face.Top + face.Height * 0.48f
            );
            DrawBox(
                canvas,
                sheen,
                Math.Min(radius - inset * 0.6f, sheen.Height / 2),
                look.Apply(Color.White.WithAlpha(style.Gloss)).ToSkia()
            );
        }
        if (outlineWidth > 0)
        {
            (Paint.Style, Paint.StrokeWidth) = (SKPaintStyle.Stroke, outlineWidth);
            DrawBox(canvas, body, radius, look.Apply(style.Outline).ToSkia());
            Paint.Style = SKPaintStyle.Fill;
        }
    }

    /// <summary>
    /// Skips a box without area, which a tall lip or the insets of the gloss can leave of a small
    /// shape.
    /// </summary>
    private static void DrawBox(SKCanvas canvas, SKRect box, float radius, SKColor color)
    {
        Paint.Color = color;
        if (box is { Width: > 0, Height: > 0 })
            canvas.DrawRoundRect(box, radius, radius, Paint);
    }

    private static void DrawShaded(SKCanvas canvas, SKRect box, float radius, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top),
            new(0, box.Bottom),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        Paint.Shader = shader;
        // The shader supplies the colours and the paint only its alpha, so opaque white leaves the
        // gradient's own alpha unchanged.
        DrawBox(canvas, box, radius, SKColors.White);
        Paint.Shader = null;
    }
}
