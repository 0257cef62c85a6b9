/*
 * Draws an emitter's particles, each through its own transform, shrunk or grown and faded by its
 * age.
 */
using SkiaSharp;

namespace Brimhold.Engine;

internal static class ParticleDrawing
{
    public static void Draw(Painter painter, ParticleEmitter emitter)
    {
        var space = painter.ToPixels;
        foreach (var particle in emitter.Particles)
        {
            var half = particle.Size * float.Lerp(1, emitter.Style.EndScale, particle.Age) / 2;
            // Opacity stays full up to age 0.5, then falls evenly to nothing at 1: age 0.75 gives
            // half.
            var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, 2 - 2 * particle.Age));
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Angle));
            // Built from the saved space, so transforms don't pile up.
            painter.ToPixels = turn * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y) * space;
            emitter.Style.Sprite.DrawMoving(painter, new SKRect(-half, -half, half, half), painter.Look.Tinted(color));
        }
    }
}
