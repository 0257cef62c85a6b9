/*
 * Shows granted energy as an icon and a number that rise and fade through FloatingNumber.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>The energy that a hero has just granted, over that hero.</summary>
public sealed class BonusEnergyPopup : FloatingNumber
{
    private Label _amount = null!;

    protected override (float Shown, float Fading) RiseSpeed => (3.5f, 2);

    /// <summary>
    /// Spawn returns null while numbers are not shown, and then nothing is set up.
    /// </summary>
    public static void Create(Vector2 position, int bonusEnergy) =>
        Spawn(GameAssets.BonusEnergyPopup, position)?.Setup(bonusEnergy);

    protected override Node Layout() =>
        new Node()
            .DrawnAt(MatchLayer.Numbers)
            .Holding(
                MatchArt.Picture("icons/Energy", 1.3f).Moved(-0.75f, 0),
                MatchArt.Number(1.1f).Pivot(Anchor.Left).Moved(-0.2f, 0).Expose(out _amount)
            );

    private void Setup(int bonusEnergy)
    {
        _amount.Text = bonusEnergy.ToString(CultureInfo.InvariantCulture);
        // Stays opaque for about 1 second, then fades in 1 / 2.5 = 0.4 seconds, rising roughly 3.5
        // + 0.8 units in all.
        Rise(1, 2.5f);
    }
}
