namespace Brimhold;

/// <summary>The kinds of monster.</summary>
public enum MonsterType
{
    Normal,
    Fast,
    MiniBoss,
    Boss,
}
