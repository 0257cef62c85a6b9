/*
 * Holds one hidden arrow for each of four sides and shows those that face an affected neighbour.
 * The tower calls Setup first, then PointAt after each neighbour search or stat recalculation.
 */
namespace Brimhold;

/// <summary>The small arrows on a tower's sides that point at the neighbours it affects.</summary>
public sealed class TowerCarets : View
{
    private const float Reach = 1.5f;

    /// <summary>
    /// The order is shared: a side's index here is also its arrow's index among the node's
    /// children.
    /// </summary>
    private static readonly Vector2[] Sides = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    private Unit _tower = null!;

    public void Setup(Unit tower)
    {
        _tower = tower;
        Node.Tint = HeroColors.Of(tower.CardId).Lighter(0.7f);
    }

    public void PointAt(List<Unit> effectedUnits)
    {
        foreach (var caret in Node.Children)
            caret.Active = false;
        foreach (var unit in effectedUnits)
        {
            var towards = unit.Node.Position - _tower.Node.Position;
            // An offset of (0, -3) becomes (0, -1), index 2; a diagonal gives -1 and shows
            // nothing.
            var side = Array.IndexOf(Sides, new Vector2(Math.Sign(towards.X), Math.Sign(towards.Y)));
            if (side >= 0)
                Node.Children[side].Active = true;
        }
    }

    protected override Node Layout() => new Node().DrawnAt(MatchLayer.Heroes + 1).Holding([.. Sides.Select(Caret)]);

    private static Node Caret(Vector2 side) =>
        MatchArt
            .Picture("effects/Caret", 1.2f)
            .Moved(side.X * Reach, side.Y * Reach)
            .Turned(MatchArt.RotationTowards(side))
            .Hidden();
}
