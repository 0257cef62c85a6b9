namespace Brimhold;

/// <summary>The help library's articles, numbered by section: a thousand to a section.</summary>
public enum HallOfWisdomTopicType
{
    None = 0,

    Energy = 1000,
    Summoning = 1001,
    Merging = 1002,
    EnergyBoost = 1003,
    NextHero = 1004,
    CritDamage = 1005,
    PVP = 1006,
    BossSelector = 1007,
    COOP = 1008,
    DebuffResistance = 1009,

    Gold = 2000,
    Rubies = 2001,
    Trophies = 2002,
    Shards = 2003,
    Relics = 2004,
    TrophyRoad = 2005,
    SeasonPass = 2006,
    Crusades = 2007,
    Shop = 2008,
    Friends = 2009,
    Leaderboard = 2010,
    Mail = 2011,

    NormalMonster = 3000,
    FastMonster = 3001,
    MiniBoss = 3002,

    /// <summary>Bosses in general; the codes after it are one boss each, which the boss's own texts describe.</summary>
    Bosses = 4000,
    Piper = 4001,
    Protector = 4002,
    Sleeper = 4003,
    Jester = 4004,
    Gambler = 4005,
    Lava = 4006,
    Stripe = 4007,
    Cascade = 4008,

    Clan = 5000,
    ClanRoles = 5001,
    ClanCardRequests = 5002,
}
