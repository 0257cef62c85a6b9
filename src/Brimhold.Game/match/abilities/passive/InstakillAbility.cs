namespace Brimhold;

/// <summary>Gives every hit of a projectile a chance to kill a normal or fast monster outright.</summary>
public sealed class InstakillAbility : PassiveAbility
{
    private static readonly FInt LightningSeconds = FInt.Create(0.5);

    private FInt _instakillChance;

    public override void AbilityStart() => Zone.MonsterManager.MonsterHitByProjectile += MonsterHitByProjectile;

    protected override void CalculateStats() => _instakillChance = GetAttributeBaseValue("Trigger Chance");

    private void MonsterHitByProjectile(Monster monster, Projectile projectile)
    {
        // The die is drawn before the type test, so bosses use one up too. Every peer must do the same.
        if (monster.IsDestroyed() || !GetRngProc(_instakillChance) || monster.IsBossOrMiniBoss)
            return;
        OneShotEffect.Show(GameAssets.Instakill, monster.Sprite.Position);
        projectile.SetInstakill();
        monster.Instakill(Zone, sourceUnit: null, CardId);
        Zone.AbilityManager.TriggerLightningBolt(LightningSeconds);
    }
}
