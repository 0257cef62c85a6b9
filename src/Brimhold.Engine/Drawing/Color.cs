using System.Text;
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>The same brightness without colour.</summary>
    public Color Grey
    {
        get
        {
            var luma = 0.3f * R + 0.59f * G + 0.11f * B;
            return new Color(luma, luma, luma, A);
        }
    }

    public static Color Rgb(int hex) => new((hex >> 16 & 255) / 255f, (hex >> 8 & 255) / 255f, (hex & 255) / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a common colour name; anything else gives <see cref="Clear"/>.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var hex = text?.ToLowerInvariant() switch
        {
            "white" => "#FFF",
            "black" => "#000",
            "red" => "#F00",
            "green" => "#008000",
            "blue" => "#00F",
            "yellow" => "#FF0",
            "orange" => "#FFA500",
            "purple" => "#800080",
            "grey" or "gray" => "#808080",
            ['#', _, _, _, _, _, _, _, _] => $"#{text[7..]}{text[1..7]}",
            _ => text,
        };
        SKColor parsed = default;
        var ok = hex is ['#', ..] && SKColor.TryParse(hex, out parsed);
        color = ok ? new Color(parsed.Red / 255f, parsed.Green / 255f, parsed.Blue / 255f, parsed.Alpha / 255f) : Clear;
        return ok;
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    // Only the channels: the derived colours are colours too, and printing them would never end.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"R = {R}, G = {G}, B = {B}, A = {A}");
        return true;
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
