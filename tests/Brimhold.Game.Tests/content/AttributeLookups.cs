namespace Brimhold.Tests;

/// <summary>Notes each name that is looked up among a card's attributes, by being the comparer of their dictionary.</summary>
internal sealed class AttributeLookups : IEqualityComparer<string>
{
    private readonly string[] _held;

    public AttributeLookups(UserMatchCard card)
    {
        var attributes = card.CardAttributes!;
        (Card, _held) = (card.CardId, [.. attributes.Keys]);

        // Without a capacity, an empty dictionary would answer without asking its comparer.
        card.CardAttributes = new(attributes.Count + 1, this);
        foreach (var (name, attribute) in attributes)
            card.CardAttributes[name] = attribute;
        Asked.Clear();
    }

    public CardId Card { get; }
    public HashSet<string> Asked { get; } = [];
    public IEnumerable<string> Lacking => Asked.Except(_held);

    public bool Equals(string? x, string? y) => x == y;

    public int GetHashCode(string name)
    {
        Asked.Add(name);
        return name.GetHashCode();
    }
}
