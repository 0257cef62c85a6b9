/*
 * Names the picture of each currency: the single piece comes from icons/, while heaps, containers
 * and doublers come from rewards/. The properties keep no state and call Sprite.Named on every
 * read, so a picture is changed by editing its path here, and callers need not know the folders.
 */
namespace Brimhold;

/// <summary>Gold, rubies, shards and relics, singly and in heaps.</summary>
public static class CurrencyAssets
{
    public static Sprite Gold => Sprite.Named("icons/Gold");
    public static Sprite GoldStackSmall => Sprite.Named("rewards/GoldStackSmall");
    public static Sprite GoldStackLarge => Sprite.Named("rewards/GoldStackLarge");
    /// <summary>
    /// Only gold has containers beside its two stacks; the other currencies stop at the large stack
    /// or add a doubler.
    /// </summary>
    public static Sprite BagOfGold => Sprite.Named("rewards/BagOfGold");
    public static Sprite PotOfGold => Sprite.Named("rewards/PotOfGold");
    public static Sprite ChestOfGold => Sprite.Named("rewards/ChestOfGold");

    public static Sprite Ruby => Sprite.Named("icons/Ruby");
    public static Sprite RubyStackSmall => Sprite.Named("rewards/RubyStackSmall");
    public static Sprite RubyStackLarge => Sprite.Named("rewards/RubyStackLarge");

    public static Sprite Shard => Sprite.Named("icons/Shard");
    public static Sprite ShardStackSmall => Sprite.Named("rewards/ShardStackSmall");
    public static Sprite ShardStackLarge => Sprite.Named("rewards/ShardStackLarge");
    public static Sprite ShardDoubler => Sprite.Named("rewards/ShardDoubler");

    public static Sprite Relic => Sprite.Named("icons/Relic");
    public static Sprite RelicStackSmall => Sprite.Named("rewards/RelicStackSmall");
    public static Sprite RelicStackLarge => Sprite.Named("rewards/RelicStackLarge");
    public static Sprite RelicDoubler => Sprite.Named("rewards/RelicDoubler");
}
