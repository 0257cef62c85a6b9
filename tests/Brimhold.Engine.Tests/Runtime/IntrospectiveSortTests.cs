using Brimhold.Engine;

namespace Brimhold.Tests;

public sealed class IntrospectiveSortTests
{
    public static TheoryData<string> Shapes => ["scattered", "sorted but the last", "hostile to the pivot"];

    // The runtime's sort is the model, so that a step copied wrongly shows as another order of equal keys.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Leaves_equal_keys_in_the_order_of_the_runtimes_own_sort(string shape)
    {
        var rng = new Random(shape.Length);
        for (var round = 0; round < 300; round++)
        {
            var input = Make(shape, rng.Next(1, 300), rng);
            var expected = input.ToList();
            expected.Sort(static (a, b) => a.Key.CompareTo(b.Key));

            IntrospectiveSort.Sort(input.AsSpan(), new ByKey());

            Assert.Equal(expected, input);
        }
    }

    private static (int Key, int Id)[] Make(string shape, int length, Random rng)
    {
        var keys = rng.Next(1, length + 1);
        var items = Enumerable.Range(0, length).Select(id => (Key: rng.Next(keys), Id: id)).ToArray();
        if (shape == "sorted but the last")
        {
            Array.Sort(items, static (a, b) => a.Key.CompareTo(b.Key));
            items[^1] = (rng.Next(keys), length);
        }
        else if (shape == "hostile to the pivot")
            items = [.. HostileKeys(length, rng).Select((key, id) => (key, id))];
        return items;
    }

    // Keys made up while the sort asks for them, each pivot as bad as possible, so that the sort falls back on its heap
    // sort; some pairs are made equal on the way.
    private static int[] HostileKeys(int length, Random rng)
    {
        const int Undecided = int.MaxValue;
        var keys = Enumerable.Repeat(Undecided, length).ToArray();
        var (next, candidate) = (0, -1);
        var ties = rng.NextDouble() / 2;
        var positions = Enumerable.Range(0, length).ToList();
        positions.Sort(
            (x, y) =>
            {
                if (keys[x] == Undecided && keys[y] == Undecided)
                {
                    if (rng.NextDouble() < ties)
                        keys[x] = keys[y] = next++;
                    else
                        keys[x == candidate ? x : y] = next++;
                }
                if (keys[x] == Undecided)
                    candidate = x;
                else if (keys[y] == Undecided)
                    candidate = y;
                return keys[x].CompareTo(keys[y]);
            }
        );
        return [.. keys.Select(key => key == Undecided ? next++ : key)];
    }

    private readonly struct ByKey : IComparer<(int Key, int Id)>
    {
        public int Compare((int Key, int Id) a, (int Key, int Id) b) => a.Key.CompareTo(b.Key);
    }
}
