/*
 * Reads one design file and gives the loaders their way to reject it. Read turns bad JSON and file
 * errors into a BackendStartException, and Require and RequireSound throw the same for a broken
 * rule. Since they throw, the code after a call may rely on its condition.
 */
using System.Text.Json;

namespace Brimhold.LocalBackend;

/// <summary>One file of the design data. Whatever is wrong with it stops the backend, with the entry named.</summary>
public sealed class DesignFile(string folder, string name)
{
    public T Read<T>()
    {
        try
        {
            return StrictJson.ReadAuthored<T>(File.ReadAllText(Path.Combine(folder, name)));
        }
        catch (JsonException e)
        {
            // The reader counts lines from zero, hence the 1. Its message repeats the path at the
            // end, so that tail is cut off.
            throw Error($"line {e.LineNumber + 1} ({e.Path})", e.Message.Split(" Path: ")[0].TrimEnd('.'));
        }
        catch (IOException e)
        {
            throw new BackendStartException($"{name}: {e.Message}");
        }
    }

    public void Require(bool condition, object entry, string problem)
    {
        if (!condition)
            throw Error(entry, problem);
    }

    /// <summary>Checks that a reward can be granted.</summary>
    public void RequireSound(Reward reward, object entry)
    {
        Require(reward.Quantity > 0, entry, "a reward needs a quantity");
        // A card reward may name either one card or just a rarity. Types without an arm here, such
        // as plain amounts, need only their quantity.
        var isComplete = reward.Type switch
        {
            RewardType.None => false,
            RewardType.Card => reward.CardId != CardId.None
                || CardRarityUtils.GetRarityByName(reward.RewardValue) != CardRarity.None,
            RewardType.Chest => IsChest(reward.ChestType),
            RewardType.Avatar => reward.RewardValue?.StartsWith("Avatar_") == true,
            RewardType.AvatarFrame => reward.RewardValue?.StartsWith(UserAvatar.FramePrefix) == true,
            RewardType.Emote => !string.IsNullOrEmpty(reward.RewardValue),
            _ => true,
        };
        Require(isComplete, entry, $"the {reward.Type} reward does not say what it gives");
    }

    public static bool IsChest(ChestType type) => ChestUtils.GetChestForSeason(type, stadium: 1, season: 1) is not null;

    /// <summary>
    /// Gives, for example, "season.json: Days: a season lasts 21 to 99 days." The problem is
    /// therefore passed without a full stop.
    /// </summary>
    private BackendStartException Error(object entry, string problem) => new($"{name}: {entry}: {problem}.");
}
