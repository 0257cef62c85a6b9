/*
 * Holds one template for each of these views, built once; BlizzardAbility and MeteorShowerAbility
 * call Create on theirs at every use.
 */
namespace Brimhold;

public sealed partial class GameAssets
{
    public static Template<Snowstorm> Blizzard { get; } = Template.Of<Snowstorm>();
    public static Template<Meteor> Meteor { get; } = Template.Of<Meteor>();
    public static Template<ReplaceHeroPopup> ReplaceHeroPopup { get; } = Template.Of<ReplaceHeroPopup>();
}
