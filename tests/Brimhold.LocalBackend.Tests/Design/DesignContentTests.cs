/*
 * Gathers the names that the design data refers to, gathers what lies in the content folder, and
 * requires that nothing is left of the first once the second is taken away. A failure therefore
 * lists just the missing names, while spare pictures and texts pass.
 */
namespace Brimhold.Tests;

/// <summary>The design data names pictures and texts, which must be there.</summary>
public sealed class DesignContentTests
{
    /// <summary>
    /// Counted four levels up from the folder the tests run in, so a change of the build's output
    /// layout breaks it.
    /// </summary>
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "content");
    private static readonly DesignData Design = DesignData.Load(new BackendSettings().DesignFolder);

    [Fact]
    public void Every_avatar_frame_and_emote_that_can_be_owned_has_its_picture()
    {
        var season = Design.Seasons.At(Design.Seasons.FirstStart);
        var rewards = season
            .Milestones.Values.SelectMany(milestone => new[] { milestone.FreeReward, milestone.PremierReward })
            .Concat(season.DailyRewards.Values.Select(day => day.Reward))
            .Concat(Design.TrophyRoad.Milestones.Values.SelectMany(milestone => milestone.Rewards))
            .Where(reward => reward.Type is RewardType.Avatar or RewardType.AvatarFrame or RewardType.Emote);
        var (start, shop) = (Design.NewAccount, Design.Shop);
        // A null among these fails the test too, since no picture has a null name.
        string?[] ids =
        [
            start.Frame,
            .. start.Avatars,
            .. start.Emotes,
            .. shop.AvatarCosts.Keys,
            .. shop.EmoteCosts.Keys,
            .. rewards.Select(reward => reward.RewardValue),
        ];

        string[] folders = ["avatars", "frames", "emotes"];
        // Lists folders as well as files, so either can stand for a picture; only the name without
        // its extension counts.
        var drawn = folders.SelectMany(folder => Directory.GetFileSystemEntries(Path.Combine(Content, "art", folder)));
        Assert.Empty(ids.Except(drawn.Select(Path.GetFileNameWithoutExtension)));
    }

    [Fact]
    public void Every_card_attribute_and_crusade_has_its_text()
    {
        var cards = Design.Cards.SelectMany(card =>
            card.CardLevelAttributes.Select(attribute => $"card_attribute_{attribute.Attribute}")
                .Append($"card_{(int)card.CardId}_name")
                .Append($"card_{(int)card.CardId}_description")
        );
        // Dealt to an empty account just to get at the title and description key that a player
        // would be shown.
        var crusades = Design
            .Crusades.Daily.Concat(Design.Crusades.Seasonal)
            .Select(design => design.DealTo(new Account(), DateTime.MaxValue))
            .SelectMany(crusade => new[] { $"crusade_title_{crusade.Title}", crusade.DescriptionKey });

        var written = Directory
            .GetFiles(Path.Combine(Content, "text", "en"))
            .SelectMany(file => Json.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)).Keys);
        // The texts' keys must be written in this form already: the attribute "Bonus Energy" is
        // looked up as "card_attribute_bonus-energy".
        Assert.Empty(cards.Concat(crusades).Select(key => key.ToLowerInvariant().Replace(' ', '-')).Except(written));
    }
}
