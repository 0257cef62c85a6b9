namespace Brimhold;

/// <summary>The sounds that the chest animations play at their chosen moments.</summary>
public static class ChestAnimation
{
    public static void PlaySound() => SoundManager.PlaySound(SoundEffectType.ChestFalling);

    public static void PlayOpenSound() => SoundManager.PlaySound(SoundEffectType.ChestOpen);

    public static void PlayRewardSound() => SoundManager.PlaySound(SoundEffectType.ChestReward);
}
