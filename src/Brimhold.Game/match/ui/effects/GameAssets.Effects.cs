/*
 * Holds the templates from which match effects are spawned, each built once and shared by its
 * spawns.
 */
namespace Brimhold;

public sealed partial class GameAssets
{
    public static Template<DamagePopup> DamagePopup { get; } = Template.Of<DamagePopup>();
    public static Template<BonusEnergyPopup> BonusEnergyPopup { get; } = Template.Of<BonusEnergyPopup>();
    public static Template<Freeze> Freeze { get; } = Template.Of<Freeze>();
    /// <summary>
    /// The numbers are the picture's side in world units and the flash's length in seconds; without
    /// particles, the flash alone decides when the effect ends.
    /// </summary>
    public static Template<OneShotEffect> ProjectilePop { get; } = OneShotEffect.Flash("effects/Pop", 1.5f, 0.18f);
    public static Template<OneShotEffect> Instakill { get; } = OneShotEffect.Flash("effects/Instakill", 3.2f, 0.55f);
    public static Template<OneShotEffect> Execute { get; } = OneShotEffect.Flash("effects/Execute", 3.2f, 0.45f);
}
