using System.Globalization;
using System.Text;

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

    /// <summary>The hue of its channels in degrees, from 0 to 360: red 0, green 120, blue 240; 0 for a grey.</summary>
    public float Hue
    {
        get
        {
            var (r, g, b) = (ToByte(R) / 255f, ToByte(G) / 255f, ToByte(B) / 255f);
            var (max, min) = (Math.Max(r, Math.Max(g, b)), Math.Min(r, Math.Min(g, b)));
            var range = max - min;
            if (range == 0)
                return 0;
            var sector =
                max == r ? (g - b) / range
                : max == g ? 2 + (b - r) / range
                : 4 + (r - g) / range;
            return sector < 0 ? sector * 60 + 360 : sector * 60;
        }
    }

    /// <summary>Its red, green and blue bytes as one number, as <see cref="Rgb"/> takes them.</summary>
    public int ToRgb() => ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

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
        color = Clear;
        return hex is ['#', ..] && TryParseHex(hex[1..].TrimEnd(), out color);
    }

    /// <summary>Hex digits as RGB, ARGB, RRGGBB or AARRGGBB; one digit stands for a byte of two.</summary>
    private static bool TryParseHex(string digits, out Color color)
    {
        color = Clear;
        if (
            digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
        )
            return false;
        // One digit a channel stands for both digits of its byte; with four channels, the alpha comes first.
        var isShort = digits.Length < 6;
        var (bits, count) = isShort ? (4, digits.Length) : (8, digits.Length / 2);
        var alphaFirst = count - 3;
        color = new Color(Channel(alphaFirst), Channel(alphaFirst + 1), Channel(alphaFirst + 2), 1);
        if (alphaFirst == 1)
            color = color.WithAlpha(Channel(0));
        return true;

        float Channel(int index)
        {
            var channel = (int)(value >> (bits * (count - 1 - index))) & ((1 << bits) - 1);
            return (isShort ? channel * 17 : channel) / 255f;
        }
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

    // Only the channels: the derived colours are colours too, and printing them would never end.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"R = {R}, G = {G}, B = {B}, A = {A}");
        return true;
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
