namespace Brimhold;

/// <summary>Pays a lump of energy, which grows ever faster the longer it is left alone.</summary>
public sealed class EnergyPackAbility : InstantAbility
{
    private const int LastSecond = 1200;

    private static readonly int[] EnergyAmounts = [.. Enumerable.Range(0, LastSecond + 1).Select(AmountAfter)];

    private FInt _lastActivatedMs;

    public int EnergyAmount => EnergyAmounts[Math.Min((_lastActivatedMs / 1000).IntValue, LastSecond)];
    public override bool CanBeActivated => EnergyAmount > 0;

    public override void DoFixedUpdate()
    {
        if (!InIdlePhase)
            _lastActivatedMs += GameLoop.DeltaTimeMs;
        RedrawIfChanged(EnergyAmount);
    }

    protected override void Activate()
    {
        EnergyManager.IncreaseEnergy((FInt)EnergyAmount);
        _lastActivatedMs = FInt.Zero;
    }

    protected override void Draw(PlayerAbilityButton button)
    {
        button.SetDisabled(!CanBeActivated);
        button.ShowActiveDots(CanBeActivated);
        button.ShowGlow(CanBeActivated);
        button.ShowAndSetData(true, $"{EnergyAmount}");
    }

    // Floored first, then rounded to fives: the only whole power, 8192, gives 8190 however a machine rounds it.
    private static int AmountAfter(int seconds) => ((int)Math.Pow(seconds, 1.3) + 2) / 5 * 5;
}
