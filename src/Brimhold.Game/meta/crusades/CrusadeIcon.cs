/*
 * Turns a crusade's title into its picture and its localized heading. Both methods also know the
 * boss names in BossAssets.AllBossData, but in a different order: For tries its fixed titles first
 * and the bosses last, while TitleOf checks the bosses first and builds a general key otherwise.
 */
namespace Brimhold;

/// <summary>The picture of a crusade, chosen by its title, letter case included.</summary>
public static class CrusadeIcon
{
    /// <summary>
    /// Returns null when neither a fixed title nor a boss matches. The advert picture depends on
    /// whether the player has the ad skipper at the time of the call, so it must be asked for again
    /// after that changes, as CrusadeItem does at each drawing.
    /// </summary>
    public static Sprite? For(string title) =>
        title switch
        {
            "Ad Bonus" => Sprite.Named(Player.Shop.HasAdSkipper ? "icons/AdSkipper" : "icons/Advert"),
            "Damage" => Sprite.Named("icons/Sword"),
            "Monsters" => Sprite.Named("icons/Skull"),
            "Monster" => Sprite.Named("monsters/Normal"),
            "Fast Monster" => Sprite.Named("monsters/Fast"),
            "Mini-Boss" => Sprite.Named("monsters/MiniBoss"),
            "Bosses" => Sprite.Named("bosses/Selector"),
            "Gold" => Sprite.Named("icons/Gold"),
            "Cards" => Sprite.Named("icons/Cards"),
            "Energy" => Sprite.Named("icons/Energy"),
            "Battle" => Sprite.Named("icons/Swords"),
            "Crusades" => Sprite.Named("icons/Crusade"),
            "Shards" => Sprite.Named("icons/Shard"),
            "Merge" => Sprite.Named("icons/Star"),
            "Abilities" => Sprite.Named("icons/Crit"),
            "Units" or "Heroes" => Sprite.Named("icons/Profile"),
            _ => BossAssets.AllBossData.FirstOrDefault(boss => boss.Name == title)?.Image,
        };

    /// <summary>A crusade named for a boss is titled with the boss's name.</summary>
    public static string TitleOf(string title) =>
        BossAssets.AllBossData.Any(boss => boss.Name == title)
            ? Localization.Get($"gameplay_boss_{title}_name")
            : Localization.Get($"crusade_title_{Localization.FormatKey(title)}");
}
