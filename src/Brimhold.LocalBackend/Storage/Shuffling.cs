namespace Brimhold.LocalBackend;

public static class Shuffling
{
    /// <summary>The items in an order drawn from the backend's chance, which a seeded run repeats.</summary>
    public static T[] Shuffle<T>(this IEnumerable<T> items, Random chance)
    {
        var shuffled = items.ToArray();
        chance.Shuffle(shuffled);
        return shuffled;
    }
}
