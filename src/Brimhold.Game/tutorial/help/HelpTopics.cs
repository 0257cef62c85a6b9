/*
 * Holds the fixed list of help articles and finds them by type or by section. The library popup
 * asks In for each section that is not a card grid and makes one row per article found. An
 * article's text keys come from its type's name, so an entry here needs only type, section and
 * picture.
 */
using Section = Brimhold.HallOfWisdomCategoryType;
using Type = Brimhold.HallOfWisdomTopicType;

namespace Brimhold;

/// <summary>Every article of the help library, in the order that its sections list them.</summary>
public static class HelpTopics
{
    /// <summary>
    /// The order here is the order on screen within a section. Types without an entry, such as the
    /// single bosses from Piper to Cascade, have no article, and the library lists bosses from
    /// their own data.
    /// </summary>
    public static IReadOnlyList<HelpTopic> All { get; } =
    [
        new(Type.Energy, Section.Gameplay, "icons/Energy"),
        new(Type.Summoning, Section.Gameplay, "icons/Plus"),
        new(Type.Merging, Section.Gameplay, "tiers/Tier2"),
        new(Type.EnergyBoost, Section.Gameplay, "abilities/EnergyBoost"),
        new(Type.NextHero, Section.Gameplay, "icons/Swap"),
        new(Type.CritDamage, Section.Gameplay, "icons/Crit"),
        new(Type.PVP, Section.Gameplay, "icons/Swords"),
        new(Type.BossSelector, Section.Gameplay, "bosses/Selector"),
        new(Type.COOP, Section.Gameplay, "icons/Friends"),
        new(Type.DebuffResistance, Section.Gameplay, "icons/Shield"),
        new(Type.Gold, Section.MainMenu, "icons/Gold"),
        new(Type.Rubies, Section.MainMenu, "icons/Ruby"),
        new(Type.Trophies, Section.MainMenu, "icons/Trophy"),
        new(Type.Shards, Section.MainMenu, "icons/Shard"),
        new(Type.Relics, Section.MainMenu, "icons/Relic"),
        new(Type.TrophyRoad, Section.MainMenu, "icons/Star"),
        new(Type.SeasonPass, Section.MainMenu, "icons/SeasonPass"),
        new(Type.Crusades, Section.MainMenu, "icons/Crusade"),
        new(Type.Shop, Section.MainMenu, "icons/Shop"),
        new(Type.Friends, Section.MainMenu, "icons/Profile"),
        new(Type.Leaderboard, Section.MainMenu, "icons/Leaderboard"),
        new(Type.Mail, Section.MainMenu, "icons/Mail"),
        new(Type.NormalMonster, Section.Monsters, "monsters/Normal"),
        new(Type.FastMonster, Section.Monsters, "monsters/Fast"),
        new(Type.MiniBoss, Section.Monsters, "monsters/MiniBoss"),
        new(Type.Bosses, Section.Bosses, "icons/Skull"),
        new(Type.Clan, Section.Clans, "icons/Clan"),
        new(Type.ClanRoles, Section.Clans, "icons/Crown"),
        new(Type.ClanCardRequests, Section.Clans, "icons/Cards"),
    ];

    /// <summary>
    /// Throws InvalidOperationException for a type without an entry, such as None or Piper.
    /// </summary>
    public static HelpTopic Get(HallOfWisdomTopicType type) => All.First(topic => topic.Type == type);

    /// <summary>
    /// Keeps the list's order and filters anew at each enumeration. Monsters gives NormalMonster,
    /// FastMonster and MiniBoss; Heroes and Abilities give nothing.
    /// </summary>
    public static IEnumerable<HelpTopic> In(HallOfWisdomCategoryType category) =>
        All.Where(topic => topic.Category == category);
}
