namespace Brimhold;

/// <summary>What can fly into a counter. Each has the icon of its name.</summary>
public enum ResourceType
{
    Gold,
    Ruby,
    Shard,
    Trophy,
    Relic,
}
