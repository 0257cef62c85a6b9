namespace Brimhold;

/// <summary>Weighted choice.</summary>
public static class IEnumerableExtensions
{
    /// <summary>Draws one die, from the display's unless others are given. An empty sequence gives none.</summary>
    public static T? RandomElementByWeight<T>(
        this IEnumerable<T> sequence,
        Func<T, float> weightOf,
        Random? random = null
    )
    {
        var elements = sequence.ToList();
        var total = elements.Aggregate(0f, (sum, element) => sum + weightOf(element));
        var target = (float)(random ?? DisplayRandom.Source).NextDouble() * total;
        var reached = 0f;
        foreach (var element in elements)
        {
            reached += weightOf(element);
            if (reached >= target)
                return element;
        }
        return default;
    }
}
