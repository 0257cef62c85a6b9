namespace Brimhold;

/// <summary>
/// Where things stand on the player's side, in world units. The opponent's side is its exact mirror image in y, and every
/// figure is exact in float and in fixed point, so that the simulation is the same from either side.
/// </summary>
/// <param name="LaneY">The leg of the path that runs along the centre line; never 0.</param>
/// <param name="GateY">The spawn hole and the gate.</param>
/// <param name="FirstRowY">The row nearest the centre line.</param>
public sealed record BoardLayout(string Ground, float LaneY, float GateY, float FirstRowY)
{
    public const int Columns = 5;
    public const int Rows = 3;
    public const float SquareSide = 3.125f;
    private const float PathX = 9.75f;

    public static readonly Vector2 GroundSize = new(30, 54);

    public static readonly BoardLayout Pvp = new("arena/Pvp", LaneY: -3.25f, GateY: -15.5f, FirstRowY: -6.75f);
    public static readonly BoardLayout Coop = new("arena/Coop", LaneY: -0.125f, GateY: -13.5f, FirstRowY: -3.625f);

    /// <summary>The squares are chequered.</summary>
    public static string SlabOf(int index) => index % 2 == 0 ? "arena/SquareDark" : "arena/SquareLight";

    public Vector2[] Waypoints(ZoneSide side) =>
        [At(side, -PathX, GateY), At(side, -PathX, LaneY), At(side, PathX, LaneY), At(side, PathX, GateY)];

    /// <summary>Squares are numbered from 1, left to right, starting with the row nearest the centre line.</summary>
    public Vector2 SquarePosition(ZoneSide side, int index)
    {
        var (row, column) = Math.DivRem(index - 1, Columns);
        return At(side, (column - Columns / 2) * SquareSide, FirstRowY - row * SquareSide);
    }

    private static Vector2 At(ZoneSide side, float x, float y) => new(x, side == ZoneSide.Player ? y : -y);
}
