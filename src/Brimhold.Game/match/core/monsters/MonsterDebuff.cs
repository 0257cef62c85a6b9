namespace Brimhold;

/// <summary>A condition that a monster can be under.</summary>
public enum MonsterDebuff
{
    None,
    Slow,
    Daze,
    WickedArmorReduction,
    VladDOT,
    Reverse,
    SneakPickpocket,
    MerlinLightningBall,
    Frozen,
    Shield,
}
