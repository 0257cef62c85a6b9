namespace Brimhold.Puppet;

/// <summary>How a puppet starts.</summary>
public sealed record PuppetSetup
{
    public string Profile { get; init; } = "puppet";
    public int Speed { get; init; } = 1;

    /// <summary>Five heroes and an ability, or none for a new player's deck.</summary>
    public CardId[] Deck { get; init; } = [];

    /// <summary>The level of that deck's cards, or their rarity's first if that is higher.</summary>
    public int Level { get; init; }

    /// <summary>Plays this back instead of signing up.</summary>
    public string? ReplayFile { get; init; }
}
