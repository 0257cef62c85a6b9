namespace Brimhold.LocalBackend;

/// <summary>A numbered row of rewards: a cycle that repeats, and the places that break it.</summary>
public sealed record RewardTrack(Reward[] Cycle, Dictionary<int, Reward> Special)
{
    public void Check(DesignFile file, string name, int length)
    {
        file.Require(Cycle.Length > 0, name, "its cycle is empty");
        foreach (var (index, reward) in Cycle.Index())
            file.RequireSound(reward, $"{name}, cycle entry {index + 1}");
        foreach (var (place, reward) in Special)
        {
            file.Require(place >= 1 && place <= length, $"{name} {place}", $"the track ends at {length}");
            file.RequireSound(reward, $"{name} {place}");
        }
    }

    /// <summary>The reward at a place counted from 1, with "{season}" in its id filled in.</summary>
    public Reward At(int place, int season)
    {
        var reward = Special.GetValueOrDefault(place) ?? Cycle[(place - 1) % Cycle.Length];
        return new()
        {
            Type = reward.Type,
            CardId = reward.CardId,
            ChestType = reward.ChestType,
            RewardValue = reward.RewardValue?.Replace("{season}", season.ToString()),
            Quantity = reward.Quantity,
        };
    }
}
