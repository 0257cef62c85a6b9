/*
 * Identifies an effect for SoundManager.Play and ties it to its clip by name. SoundEffects parses
 * the name of each loaded clip into a member, ignoring case, and keeps the first clip for a type.
 * A renamed member therefore loses its clip: the clip is logged as unknown, and playing the member
 * logs an error and stays silent.
 */
namespace Brimhold;

/// <summary>The sound effects. Each has a recipe of the same name in content/sound/effects.</summary>
public enum SoundEffectType
{
    /// <summary>
    /// Unlike None, which Play drops silently, this value is looked up like an effect, and an error
    /// is logged if no clip bears its name.
    /// </summary>
    NotSet = 0,
    None = 1,

    // The match.
    HeroSpawn = 100,
    HeroMerge = 101,
    EnergyBoost = 102,
    MonsterDying = 200,
    MonsterDying2 = 203,
    LoseLife = 300,
    Victory = 310,
    Defeat = 320,
    MatchDetails = 330,
    MatchmakingSwordClash = 335,
    BossSelector_SlideIn = 500,
    BossSelector_SlideOut = 510,
    BossSelector_Blink = 520,
    BossSelector_Select = 530,

    // Monster hits and hero effects.
    StandardMonsterHit = 1000,
    BlazeMonsterHit = 1100,
    IceQueenMonsterHit = 1200,
    MerlinMonsterHit = 1300,
    ShadeGhost = 1400,
    SludgePile = 1500,
    SneakPickpocket = 1600,
    Tombstone = 1700,
    VladMonsterHit = 1800,
    WickedShieldBreak = 1900,

    // The menus.
    ButtonClick = 10000,
    Collect = 10100,
    RewardGold = 11000,
    RewardRuby = 12000,
    RewardShard = 13000,
    RewardTrophy = 14000,
    ChestFalling = 15000,
    ChestOpen = 15001,
    ChestReward = 15002,
    ChestRewardSummaryItem = 15003,
    PopupOpen = 16000,
    CardUpgrade = 17000,
    CardUpgradeStat = 17001,

    // Emotes: 100000 + 1000 x family + index.
    Emote_BasicMale_ThumbsUp = 101000,
    Emote_BasicMale_Laughing = 101001,
    Emote_BasicMale_Crying = 101002,
    Emote_BasicMale_Angry = 101003,
    Emote_BasicFemale_ThumbsUp = 102000,
    Emote_BasicFemale_Laughing = 102001,
    Emote_BasicFemale_Crying = 102002,
    Emote_BasicFemale_Angry = 102003,
    Emote_RedKing_TippingHat = 103000,
    /// <summary>
    /// Family 3, index 1: 100000 + 1000 x 3 + 1 = 103001.
    /// </summary>
    Emote_RedKing_Facepalming = 103001,
    Emote_Lycan_Swiping = 104000,
    Emote_Lycan_Howling = 104001,
    Emote_Aurora_BlowingKiss = 105000,
    Emote_Aurora_Winking = 105001,
    Emote_Charmer_BlowingSmoke = 106000,
    Emote_Charmer_TippingHat = 106001,
    Emote_Charmer_ThrowingClovers = 106002,
    Emote_Grim_Flexing = 107000,
    Emote_Sneak_RubbingHands = 108000,
    Emote_Xanthus_Angry = 109000,
    Emote_Xanthus_ShootingRainbow = 109001,
}
