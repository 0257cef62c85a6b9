/*
 * Drives hero dragging through simulated pointer input, from press to release. The constructor
 * gives every test the same board: a Blaze to drag, a second Blaze it can merge with and a Merlin
 * it cannot. What follows the pointer is the separate DraggableUnit, while the hero's own node
 * stays on its square. Tests then check the board, the handle's position and the grey tint.
 */
namespace Brimhold.Tests;

public sealed class DragTests : IDisposable
{
    private readonly TestMatch _match = TestMatch.Start(BoardDecks.Plain);
    private readonly Unit _dragged;
    private readonly Unit _twin;
    private readonly Unit _other;

    public DragTests()
    {
        _dragged = _match.Place(CardId.Blaze, 1);
        _twin = _match.Place(CardId.Blaze, 3);
        _other = _match.Place(CardId.Merlin, 7);
        Game.Wait(1);
    }

    private TestGame Game => _match.Game;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void Dropping_a_hero_on_its_twin_merges_them_and_the_others_are_grey_meanwhile()
    {
        Game.Press(_dragged.Node.Position);
        // The pointer stops 1.2 units off the twin's centre, which is still near enough to count
        // as a drop on it.
        Game.MoveTo(_twin.Node.Position + new Vector2(1.2f, 0));
        Assert.Equal((false, true), (_twin.IsGrayscale.Value, _other.IsGrayscale.Value));
        Assert.Equal(_dragged.UnitSquare.Node.Position, _dragged.Node.Position);

        Game.Release();

        Assert.Equal("3 Crusader 2, 7 Merlin 1", _match.Board.Layout());
        Assert.False(_other.IsGrayscale.Value);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void A_hero_dropped_anywhere_else_snaps_back(int square)
    {
        // Square 2 is empty and square 7 holds the Merlin, so neither offers a merge.
        Game.Drag(_dragged.Node.Position, _match.Player.UnitGrid.AllUnitSquares[square].Node.Position);

        AssertNothingHappened();
    }

    [Fact]
    public void A_hero_that_is_put_out_of_action_in_the_players_hand_snaps_back_without_a_command()
    {
        Game.Press(_dragged.Node.Position);
        Game.MoveTo(_twin.Node.Position);

        // The flag changes after the hero was picked up and moved over a valid target, so the drop
        // has to check it again on release.
        _dragged.IsNotDraggable.Set(true);
        Game.Release();

        AssertNothingHappened();
    }

    [Fact]
    public void A_hero_that_is_replaced_in_the_players_hand_leaves_nobody_grey()
    {
        Game.Press(_dragged.Node.Position);
        Game.MoveTo(_twin.Node.Position);

        // The dragged Blaze leaves the board before the release, yet the tint on the others must
        // still be lifted and the twin must stay unmerged.
        _match.Board.TryReplaceUnit(1, CardId.IceQueen, CommitType.Commit);
        Game.Release();

        Assert.Equal("1 IceQueen 1, 3 Blaze 1, 7 Merlin 1", _match.Board.Layout());
        Assert.False(_other.IsGrayscale.Value);
    }

    [Fact]
    public void The_opponents_heroes_cannot_be_picked_up()
    {
        var theirs = _match.Place(CardId.Blaze, 1, zone: _match.Opponent);

        Game.Press(theirs.Node.Position);
        Game.MoveTo(_twin.Node.Position);

        Assert.Equal(theirs.Node.Position, theirs.DraggableUnit.Node.Position);
    }

    private void AssertNothingHappened()
    {
        Assert.Equal("1 Blaze 1, 3 Blaze 1, 7 Merlin 1", _match.Board.Layout());
        Assert.Equal(
            0,
            Vector2.Distance(_dragged.Node.Position, _dragged.DraggableUnit.Node.Position),
            tolerance: 0.001
        );
        Assert.False(_other.IsGrayscale.Value);
    }
}
