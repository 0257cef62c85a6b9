/*
 * Assembles the node tree of a match. BuildZone is called first, once for each side, and gives a
 * zone its node with managers, squares, spawn hole, pylons and gate. Build then points the camera
 * and puts both zones under one root with the assets, managers, ground and HUD.
 */
namespace Brimhold;

/// <summary>Puts a match scene together. Both modes share all of it but their own managers and HUD.</summary>
public static class MatchScene
{
    private static readonly Vector2 CameraPosition = new(0, -0.75f);

    /// <summary>The zones must have come from <see cref="BuildZone"/>.</summary>
    public static Node Build(BoardLayout layout, GameManager game, RoundManager rounds)
    {
        Camera.Position = CameraPosition;

        // Components are created in this order, and each relies on those before it.
        return new Node(
            "Match",
            new GameAssets(game, rounds).Node,
            game.Node.With(new ReplayLogger()).With(new HashLogger()),
            rounds.Node,
            Ui.Image(layout.Ground)
                .Named("Ground")
                .Size(BoardLayout.GroundSize.X, BoardLayout.GroundSize.Y)
                .DrawnAt(MatchLayer.Arena),
            game.PlayerZone.Node,
            game.OpponentZone.Node,
            game.Hud.Node,
            game.ConnectionOverlay.Node,
            game.BaseConfigManager.Node
        );
    }

    /// <summary>Gives the zone its node, at the origin, with its managers, squares, spawn hole and gate.</summary>
    public static T BuildZone<T>(BoardLayout layout, T zone, MonsterManager monsters, EnergyManager energy)
        where T : Zone
    {
        // Needed before the node, because UnitGrid takes the finished list.
        var squares = BuildSquares(zone);
        // Created early because the AbilityManager takes it; it joins the tree further down.
        var pylons = new Pylons();
        var node = new Node($"{zone.Side}Zone")
            .With(zone)
            .With(monsters)
            .With(new ProjectileManager())
            .With(new UnitManager())
            .With(new AbilityManager(pylons))
            .With(energy)
            .With(new UnitGrid(zone, squares));

        foreach (var square in squares)
        {
            var slab = Ui.Image(BoardLayout.SlabOf(square.Index));
            // The square's node is on the heroes' layer, while its slab is a child on the layer
            // for squares.
            node.Add(new Node($"Square{square.Index}", slab.Size(BoardLayout.SquareSide).DrawnAt(MatchLayer.Squares)))
                .With(square)
                .DrawnAt(MatchLayer.Heroes)
                .LocalPosition = layout.SquarePosition(zone.Side, square.Index);
        }

        // The first waypoint is where monsters appear and the last is where the gate stands.
        node.Add(Ui.Image("arena/SpawnHole").Named("SpawnHole").Size(3.5f).DrawnAt(MatchLayer.Squares)).LocalPosition =
            zone.MonsterWaypoints[0];
        // Stands on the middle square: 15 squares give (15 + 1) / 2 = 8, the third of five in the
        // second of three rows.
        node.AddChild(pylons).Node.LocalPosition = layout.SquarePosition(zone.Side, (squares.Count + 1) / 2);
        node.AddChild(new Gate(zone.Side, raised: zone.IsPlayer && layout == BoardLayout.Pvp)).Node.LocalPosition =
            zone.MonsterWaypoints[^1];
        return zone;
    }

    /// <summary>
    /// Numbers the squares from 1, row by row, and joins each to its neighbours on the left and in
    /// the row before. Both exist by then, so each adjoining pair is joined once, by the later
    /// square: square 8 joins 7 and 3.
    /// </summary>
    private static List<UnitSquare> BuildSquares(Zone zone)
    {
        List<UnitSquare> squares = [];
        for (var i = 0; i < BoardLayout.Columns * BoardLayout.Rows; i++)
        {
            var square = new UnitSquare(i + 1, zone);
            // The first square of a row has no left neighbour; without this test square 6 would
            // join 5, at the far end of the row before.
            if (i % BoardLayout.Columns > 0)
                square.Adjoin(squares[i - 1]);
            if (i >= BoardLayout.Columns)
                square.Adjoin(squares[i - BoardLayout.Columns]);
            squares.Add(square);
        }

        return squares;
    }
}
