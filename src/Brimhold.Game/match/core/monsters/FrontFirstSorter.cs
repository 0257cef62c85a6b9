namespace Brimhold;

/// <summary>
/// Sorts monsters along the path, front first: the later waypoint, then the shorter distance to it, then the lower id.
/// Ids are unique, so the order is total and every peer gets the same list whatever sort it uses. Each distance is
/// measured once instead of at every comparison. Monsters seldom overtake one another, so a list that is in order
/// already, which the order being total makes the sorted one, is left as it is.
/// </summary>
public sealed class FrontFirstSorter
{
    private static readonly IComparer<Place> Order = new FrontFirst();

    private Place[] _places = [];
    private Monster[] _monsters = [];

    public void Sort(List<Monster> monsters)
    {
        var count = monsters.Count;
        if (_places.Length < count)
            (_places, _monsters) = (new Place[count * 2], new Monster[count * 2]);
        var inOrder = true;
        for (var i = 0; i < count; i++)
        {
            var (monster, mover) = (monsters[i], monsters[i].MoveMonster);
            _places[i] = new(mover.TargetWaypointIndex, mover.DistanceToWaypoint, monster.Id);
            inOrder = inOrder && (i == 0 || Compare(_places[i - 1], _places[i]) < 0);
        }
        if (inOrder)
            return;

        monsters.CopyTo(_monsters);
        Array.Sort(_places, _monsters, 0, count, Order);
        for (var i = 0; i < count; i++)
            monsters[i] = _monsters[i];
        Array.Clear(_monsters, 0, count);
    }

    private readonly record struct Place(int Waypoint, FInt Distance, int Id);

    private static int Compare(Place a, Place b)
    {
        var order = b.Waypoint.CompareTo(a.Waypoint);
        if (order == 0)
            order = a.Distance.CompareTo(b.Distance);
        return order == 0 ? a.Id.CompareTo(b.Id) : order;
    }

    private sealed class FrontFirst : IComparer<Place>
    {
        public int Compare(Place a, Place b) => FrontFirstSorter.Compare(a, b);
    }
}
