namespace Brimhold;

public sealed partial class Monster
{
    /// <summary>The side's live monsters, shared ones included, in a square around the point, by ascending id.</summary>
    /// <param name="reused">Takes the answer in place of a new list.</param>
    public static List<Monster> GetMonstersInRadius(
        ZoneSide side,
        Vector2 position,
        FInt radius,
        List<Monster>? reused = null
    ) => GetMonstersIn(Area(position, radius), side, reused ?? []);

    /// <summary>Whether <see cref="GetMonstersInRadius(ZoneSide, Vector2, FInt, List{Monster}?)"/> would answer with this monster.</summary>
    /// <remarks>A monster's node holds its only collider, so that collider is the one that the search would test.</remarks>
    public bool IsInRadius(ZoneSide side, Vector2 position, FInt radius) =>
        !IsDead
        && !IsFakeMonster
        && IsRelevantTo(side)
        && _collider.IsRunning
        && _collider.Bounds.Overlaps(Area(position, radius));

    /// <summary>The live monsters of either side that touch the box, by ascending id.</summary>
    public static List<Monster> GetMonstersInCollider(BoxCollider collider, List<Monster>? reused = null) =>
        GetMonstersIn(collider.Bounds, side: null, reused ?? []);

    public List<Monster> GetMonstersInRadius(FInt radius, bool includeSelf)
    {
        var monsters = GetMonstersInRadius(Zone.Side, Node.Position, radius);
        if (!includeSelf)
            monsters.Remove(this);
        return monsters;
    }

    private static Bounds Area(Vector2 position, FInt radius) =>
        Bounds.Around(position, new Vector2((radius * 2 * GameAssets.RadiusMultiplier).FloatValue));

    private static List<Monster> GetMonstersIn(Bounds area, ZoneSide? side, List<Monster> monsters)
    {
        BoxCollider.Overlap(area, monsters);
        for (var i = monsters.Count - 1; i >= 0; i--)
        {
            var monster = monsters[i];
            if (monster.IsDead || monster.IsFakeMonster || (side is { } wanted && !monster.IsRelevantTo(wanted)))
                monsters.RemoveAt(i);
        }
        SortById(monsters);
        return monsters;
    }

    // Colliders start running in about the order of their monsters' ids, so the answer comes nearly sorted, and an
    // insertion sort passes over it almost once. Ids are unique, so any sort gives the same order.
    private static void SortById(List<Monster> monsters)
    {
        for (var i = 1; i < monsters.Count; i++)
        {
            var monster = monsters[i];
            var j = i - 1;
            for (; j >= 0 && monsters[j].Id > monster.Id; j--)
                monsters[j + 1] = monsters[j];
            monsters[j + 1] = monster;
        }
    }
}
