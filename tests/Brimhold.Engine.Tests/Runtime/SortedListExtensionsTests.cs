namespace Brimhold.Tests;

public sealed class SortedListExtensionsTests
{
    private static readonly Comparer<Keyed> ByKey = Comparer<Keyed>.Create((a, b) => a.Key.CompareTo(b.Key));

    [Theory]
    [InlineData("b", "a c t d m e")]
    [InlineData("stranger", "a b c t d m e")]
    // The search lands on t, which has the same key.
    [InlineData("c", "a b t d m e")]
    // Its key has changed since it was put in, so the search misses it.
    [InlineData("m", "a b c t d e")]
    public void Removing_from_a_sorted_list_takes_the_item_itself_as_a_walk_would(string name, string left)
    {
        List<Keyed> items =
        [
            new("a", 0),
            new("b", 10),
            new("c", 20),
            new("t", 20),
            new("d", 30),
            new("m", 35),
            new("e", 40),
        ];
        items[5].Key = 5;

        items.RemoveSorted(items.Find(item => item.Name == name) ?? new Keyed(name, 15), ByKey);

        Assert.Equal(left, string.Join(' ', items.Select(item => item.Name)));
    }

    private sealed class Keyed(string name, int key)
    {
        public string Name { get; } = name;
        public int Key { get; set; } = key;
    }
}
