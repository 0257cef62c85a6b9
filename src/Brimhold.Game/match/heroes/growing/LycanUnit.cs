namespace Brimhold;

/// <summary>Marks its target with every shot. The shot after the third mark, of whichever Lycan, spends them on a heavy blow.</summary>
public sealed class LycanUnit : Unit
{
    public const int RequiredStacks = 3;

    private FInt _consumeDamageMultiplier;

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster)
    {
        var consumes = monster.LycanStacks >= RequiredStacks;
        monster.LycanStacks = consumes ? 0 : monster.LycanStacks + 1;
        if (consumes)
            projectile.Damage = Damage * _consumeDamageMultiplier;

        monster.Figure.Overlays.ShowMarks("effects/LycanMark", monster.LycanStacks, side: 1);
        projectile.Picture.Sprite = Sprite.Named(consumes ? "projectiles/LycanHeavy" : "projectiles/Lycan");
        projectile.Picture.Node.Scale = new Vector2(consumes ? 1.5f : 1);
    }

    protected override void UnitRecalculateStats() => _consumeDamageMultiplier = GetAttributeValue("Consume Damage");
}
