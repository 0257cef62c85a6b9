namespace Brimhold;

/// <summary>Calls a <see cref="Meteor"/> down on the side's leading monster.</summary>
public sealed class MeteorShowerAbility : CooldownAbility
{
    protected override void TakeEffect() =>
        GameAssets
            .Meteor.Create(GameAssets.ZoneObjectPools.Projectiles)
            .Setup(Zone, GetAttributeBaseValue("Radius"), GetAttributeBaseValue("Damage Percent"));
}
