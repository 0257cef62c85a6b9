namespace Brimhold;

/// <summary>Shorthands for ranges and nodes.</summary>
public static class ExtensionUtilities
{
    /// <summary>Both bounds count as inside.</summary>
    public static bool IsBetween<T>(this T value, T min, T max)
        where T : INumber<T> => min <= value && value <= max;

    public static void DeactivateAllChildren(this Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
            node.Children[i].Active = false;
    }

    /// <summary>Switches the node off and on, so that its components are enabled anew.</summary>
    public static void OffAndOn(this Node node)
    {
        node.Active = false;
        node.Active = true;
    }
}
