/*
 * Mirrors the displayed energy of the manager it follows, writing the label only when the whole
 * number changes.
 */
namespace Brimhold;

/// <summary>The energy that the player can spend.</summary>
public sealed class EnergyCounter : View
{
    private Label _amount = null!;
    private int? _shown;

    public void Follow(EnergyManager energy)
    {
        energy.DisplayEnergyChanged += () => Show(energy.DisplayEnergy.IntValue);
        Show(energy.DisplayEnergy.IntValue);
    }

    protected override Node Layout() => Ui.Counter("Energy", out _amount, 88).Pad(new Insets(76, 0, 22, 0)).Width(246);

    private void Show(int amount)
    {
        if (amount == _shown)
            return;
        // A null _shown makes the comparison false, so the first amount never pulses. Later, 50 to
        // 60 pulses and 60 to 50 does not.
        if (amount > _shown && !GameAssets.GameLoop.IsCatchingUp)
            Pulse.Play(_amount.Node, 1.15f);
        (_shown, _amount.Text) = (amount, $"{amount}");
    }
}
