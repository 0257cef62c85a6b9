namespace Brimhold;

/// <summary>The animated emotes. A member's name is the emote's id in the account and the design data.</summary>
public enum AnimatedEmoteType
{
    None = 0,
    BasicMale_ThumbsUp = 1000,
    BasicMale_Laughing = 1001,
    BasicMale_Crying = 1002,
    BasicMale_Angry = 1003,
    BasicFemale_ThumbsUp = 2000,
    BasicFemale_Laughing = 2001,
    BasicFemale_Crying = 2002,
    BasicFemale_Angry = 2003,
    RedKing_TippingHat = 3000,
    RedKing_Facepalming = 3001,
    Lycan_Swiping = 4000,
    Lycan_Howling = 4001,
    Aurora_BlowingKiss = 5000,
    Aurora_Winking = 5001,
    Charmer_BlowingSmoke = 6000,
    Charmer_TippingHat = 6001,
    Charmer_ThrowingClovers = 6002,
    Grim_Flexing = 7000,
    Sneak_RubbingHands = 8000,
    Xanthus_Angry = 9000,
    Xanthus_ShootingRainbow = 9001,
}
