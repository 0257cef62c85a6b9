namespace Brimhold;

public sealed partial class Monster
{
    // Every monster whose node is in play, in no particular order. A monster's collider runs only while its node does,
    // so no monster that a query may find is missing. Beside them, where each stands, for the queries that can skip most
    // of them without reading them.
    private static readonly List<Monster> InPlay = [];
    private static FPoint[] _inPlayPositions = new FPoint[64];
    private int _inPlayIndex = -1;

    /// <summary>The side's live monsters, shared ones included, in a square around the point, by ascending id.</summary>
    /// <param name="reused">Takes the answer in place of a new list.</param>
    /// <param name="where">Leaves out the monsters that it refuses before their boxes are measured.</param>
    public static List<Monster> GetMonstersInRadius(
        ZoneSide side,
        Vector2 position,
        FInt radius,
        List<Monster>? reused = null,
        Func<Monster, bool>? where = null
    ) => GetMonstersIn(Area(position, radius), side, reused ?? [], where);

    /// <summary>
    /// <see cref="GetMonstersInRadius(ZoneSide, Vector2, FInt, List{Monster}?, Func{Monster, bool}?)"/> around the point,
    /// among only the monsters that stand less than the reach from it along both axes. Their positions alone pick them,
    /// so a query that most monsters are far from reads none of those.
    /// </summary>
    public static List<Monster> GetMonstersInRadius(
        ZoneSide side,
        FPoint centre,
        FInt reach,
        FInt radius,
        List<Monster> reused,
        Func<Monster, bool>? where
    )
    {
        var area = Area(centre.ToPoint(), radius);
        var positions = _inPlayPositions.AsSpan(0, InPlay.Count);
        reused.Clear();
        for (var i = 0; i < positions.Length; i++)
        {
            var offset = FPoint.VectorSubtract(positions[i], centre);
            if (FInt.Abs(offset.X) < reach && FInt.Abs(offset.Y) < reach && InPlay[i].IsIn(area, side, where))
                reused.Add(InPlay[i]);
        }
        SortById(reused);
        return reused;
    }

    /// <summary>Whether <see cref="GetMonstersInRadius(ZoneSide, Vector2, FInt, List{Monster}?, Func{Monster, bool}?)"/> would answer with this monster.</summary>
    public bool IsInRadius(ZoneSide side, Vector2 position, FInt radius) =>
        IsIn(Area(position, radius), side, where: null);

    /// <summary>The live monsters of either side that touch the box, by ascending id.</summary>
    public static List<Monster> GetMonstersInCollider(BoxCollider collider, List<Monster>? reused = null) =>
        GetMonstersIn(collider.Bounds, side: null, reused ?? [], where: null);

    public List<Monster> GetMonstersInRadius(FInt radius, bool includeSelf)
    {
        var monsters = GetMonstersInRadius(Zone.Side, Node.Position, radius);
        if (!includeSelf)
            monsters.Remove(this);
        return monsters;
    }

    private static Bounds Area(Vector2 position, FInt radius) =>
        Bounds.Around(position, new Vector2((radius * 2 * GameAssets.RadiusMultiplier).FloatValue));

    private static List<Monster> GetMonstersIn(
        Bounds area,
        ZoneSide? side,
        List<Monster> monsters,
        Func<Monster, bool>? where
    )
    {
        monsters.Clear();
        foreach (var monster in InPlay)
            if (monster.IsIn(area, side, where))
                monsters.Add(monster);
        SortById(monsters);
        return monsters;
    }

    // The cheap tests first, and the collider, another object, last. The node holds the monster's only collider, which
    // is what the box stands for.
    private bool IsIn(Bounds area, ZoneSide? side, Func<Monster, bool>? where) =>
        !IsDead
        && !IsFakeMonster
        && (side is not { } wanted || IsRelevantTo(wanted))
        && (where is null || where(this))
        && _collider.IsRunning
        && _collider.Bounds.Overlaps(area);

    // Few monsters answer a query, so an insertion sort is quick. Ids are unique, so any sort gives the same order.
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

    protected override void OnEnabled()
    {
        _inPlayIndex = InPlay.Count;
        InPlay.Add(this);
        if (_inPlayPositions.Length < InPlay.Count)
            Array.Resize(ref _inPlayPositions, InPlay.Count * 2);
        _inPlayPositions[_inPlayIndex] = FixedPosition;
    }

    protected override void OnDisabled()
    {
        var last = InPlay[^1];
        (InPlay[_inPlayIndex], last._inPlayIndex) = (last, _inPlayIndex);
        _inPlayPositions[_inPlayIndex] = last.FixedPosition;
        InPlay.RemoveAt(InPlay.Count - 1);
        _inPlayIndex = -1;
    }
}
