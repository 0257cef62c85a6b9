namespace Brimhold;

/// <summary>Shorthands for ranges.</summary>
public static class ExtensionUtilities
{
    /// <summary>Both bounds count as inside.</summary>
    public static bool IsBetween<T>(this T value, T min, T max)
        where T : INumber<T> => min <= value && value <= max;
}
