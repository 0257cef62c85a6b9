using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>The look of a rounded box: panels, buttons, bars and pills are all one of these.</summary>
public sealed record ShapeStyle(Color Fill, float Radius = 0) : IVectorArt
{
    private static readonly SKPaint Paint = new() { IsAntialias = true };

    /// <summary>Shades the fill from top to bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The darker edge below the face that makes a button look raised.</summary>
    public Color Lip { get; init; }
    public float LipHeight { get; init; }

    /// <summary>Opacity of the white sheen on the upper half.</summary>
    public float Gloss { get; init; }

    public void Render(SKCanvas canvas, Vector2 size, Look look)
    {
        var body = new SKRect(0, 0, size.X, size.Y);
        body.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        var radius = Math.Max(0, Math.Min(Radius, Math.Min(size.X, size.Y) / 2) - OutlineWidth / 2);
        var face = body with { Bottom = body.Bottom - LipHeight };

        if (LipHeight > 0)
            DrawBox(canvas, body, radius, look.Apply(Lip));
        if (FillBottom is { } bottom)
            DrawShaded(canvas, face, radius, look.Apply(Fill), look.Apply(bottom));
        else if (Fill.A > 0)
            DrawBox(canvas, face, radius, look.Apply(Fill));
        if (Gloss > 0)
        {
            var inset = OutlineWidth / 2 + Math.Min(8, face.Height * 0.12f);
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
                look.Apply(Color.White.WithAlpha(Gloss))
            );
        }
        if (OutlineWidth > 0)
        {
            (Paint.Style, Paint.StrokeWidth) = (SKPaintStyle.Stroke, OutlineWidth);
            DrawBox(canvas, body, radius, look.Apply(Outline));
            Paint.Style = SKPaintStyle.Fill;
        }
    }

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
        DrawBox(canvas, box, radius, SKColors.White);
        Paint.Shader = null;
    }
}
