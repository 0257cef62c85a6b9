namespace Brimhold;

/// <summary>On a dark square it hits the first monster harder; on a light one it shoots faster, at random.</summary>
public sealed class FletchUnit : Unit
{
    // A board of four rows starts with a dark square, the others with a light one.
    public bool IsDark => UnitSquareIndex % 2 == (Zone.UnitGrid.UnitSquareCount == 20 ? 1 : 0);

    protected override void UnitSetup()
    {
        TargetLogic = IsDark ? UnitTargetLogic.First : UnitTargetLogic.Random;
        Figure.Picture.Sprite = Sprite.Named(IsDark ? "heroes/FletchRed" : "heroes/FletchYellow");
    }

    protected override void UnitRecalculateStats()
    {
        if (IsDark)
            BoostSelf(UnitAttributeModifierType.Damage, GetAttributeValue("Damage Boost"));
        else
            BoostSelf(UnitAttributeModifierType.AttackSpeed, GetAttributeValue("Attack Speed Increase"));
    }
}
