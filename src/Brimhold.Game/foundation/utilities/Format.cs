using System.Globalization;

namespace Brimhold;

/// <summary>Numbers and times as the interface shows them.</summary>
public static partial class Format
{
    /// <summary>Shortened from a thousand up: 1.2K, 13K, 1.3M, 2B. Smaller numbers can lose their fraction.</summary>
    public static string Number(float value, bool roundSmallNumbers = false)
    {
        var pattern = MathF.Abs(value) switch
        {
            > 1e9f => "0,,,.B",
            > 999_999 => "0,,.#M",
            > 9_999 => "0,.K",
            > 999 => "0,.#K",
            _ => null,
        };
        return pattern is null && roundSmallNumbers
            ? ((int)value).ToString(CultureInfo.InvariantCulture)
            : value.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>Keeps one decimal more than it is asked for.</summary>
    public static string RoundFloat(float value, int decimals)
    {
        var factor = MathF.Pow(10, decimals + 1);
        return (MathF.Round(value * factor) / factor).ToString(Culture);
    }

    /// <summary>A fraction as a percentage, with twice as many decimals as it is asked for.</summary>
    public static string Percent(double value, int decimals = 0)
    {
        var factor = MathF.Pow(100, decimals + 1);
        return (MathF.Round((float)value * factor) / (factor / 100)).ToString(Culture) + "%";
    }
}
