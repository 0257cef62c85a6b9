/*
 * Stacks two ray images that turn opposite ways with a glow, and tints them by a RaysType.
 * GetRaysTypeByRarity maps a rarity's name to that type, and Setup turns the type into a colour.
 * The turning needs no call, as Layout attaches a looping animator.
 */
namespace Brimhold;

/// <summary>Turning rays in the colour of a rarity, behind something that is revealed.</summary>
public sealed class Rays : View
{
    public static RaysType GetRaysTypeByRarity(string? rarity) =>
        CardRarityUtils.GetRarityByName(rarity) switch
        {
            CardRarity.Common => RaysType.CommonCard,
            CardRarity.Rare => RaysType.RareCard,
            CardRarity.Epic => RaysType.EpicCard,
            CardRarity.Legendary => RaysType.LegendaryCard,
            _ => RaysType.None,
        };

    /// <summary>
    /// None assigns the tint back to itself, so rays that were used before keep their last colour.
    /// </summary>
    public void Setup(RaysType type) =>
        Node.Tint = type switch
        {
            RaysType.CommonCard => RarityColors.GetLightColor(nameof(CardRarity.Common)),
            RaysType.RareCard => RarityColors.GetLightColor(nameof(CardRarity.Rare)),
            RaysType.EpicCard => RarityColors.GetLightColor(nameof(CardRarity.Epic)),
            RaysType.LegendaryCard => RarityColors.GetLightColor(nameof(CardRarity.Legendary)),
            RaysType.ChestBehind => Theme.Highlight,
            _ => Node.Tint,
        };

    /// <summary>
    /// Both ray images make one full turn at even speed per loop, so the end matches the start and
    /// no jump shows.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image("effects/Rays").As(out var bottom).Faded(0.5f),
                Ui.Image("effects/Rays").As(out var middle).Faded(0.6f).Scaled(0.75f),
                Ui.Image("effects/Glow").Scaled(0.7f)
            )
            .Size(900)
            .With(
                new Animator(
                    new Clip("Turn", 24)
                        .Loop()
                        .Turn(bottom, (0, 0), (1, -360, Ease.Linear))
                        .Turn(middle, (0, 0), (1, 360, Ease.Linear))
                )
            );
}
