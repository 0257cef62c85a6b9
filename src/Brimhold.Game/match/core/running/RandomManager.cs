namespace Brimhold;

/// <summary>Fans the master seed out into streams that each have one consumer, so that no consumer's draws disturb another's.</summary>
public sealed class RandomManager
{
    public RandomManager(int masterSeed, IEnumerable<int> clientIds)
    {
        MasterSeed = masterSeed;
        var masterRng = new Random(masterSeed);
        RoundRng = new Random(masterRng.Next());

        // By client id and in this order on every peer, whichever side is its own.
        foreach (var clientId in clientIds.Order())
        {
            NextUnitRngSeedForClient.Add(clientId, masterRng.Next());
            UnitSquareRngSeedForClient.Add(clientId, masterRng.Next());
            UnitCritRngGeneratorForClient.Add(clientId, new Random(masterRng.Next()));
            AbilityRngGeneratorForClient.Add(clientId, new Random(masterRng.Next()));
            TargettingRngGeneratorForClient.Add(clientId, masterRng.Next());
            BossRngGeneratorForClient.Add(clientId, masterRng.Next());
        }
    }

    public int MasterSeed { get; }

    /// <summary>The one stream that both sides share: bosses and their modifiers.</summary>
    public Random RoundRng { get; }

    public Dictionary<int, int> NextUnitRngSeedForClient { get; } = [];
    public Dictionary<int, int> UnitSquareRngSeedForClient { get; } = [];
    public Dictionary<int, Random> UnitCritRngGeneratorForClient { get; } = [];
    public Dictionary<int, Random> AbilityRngGeneratorForClient { get; } = [];
    public Dictionary<int, int> TargettingRngGeneratorForClient { get; } = [];
    public Dictionary<int, int> BossRngGeneratorForClient { get; } = [];
}
