/*
 * Checks the waiting routines, run by a component in an empty scene: a fade, hiding for one frame,
 * and a wait that the pointer can cut short.
 */
using Brimhold.Yield;

namespace Brimhold.Tests;

public sealed class WaitTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly Component _owner = Stage.Scene.AddChild(new FollowTransform());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fade_is_even_ends_exactly_and_removes_itself()
    {
        var routine = _owner.StartRoutine(WaitUtils.FadeChildren(_owner.Node, 1, fadeIn: false));
        _game.Wait(0.5);
        // The tolerance allows for time that passes in whole frames.
        Assert.Equal(0.5, _owner.Node.Alpha, 0.04);

        _game.Wait(0.55);
        // After 1.05 seconds the alpha must be exactly 0, with nothing left over from the last
        // step.
        Assert.Equal((0, false), (_owner.Node.Alpha, routine.IsRunning));
        Assert.Null(_owner.Node.Find<FadeChildren>());
    }

    [Theory]
    [InlineData(null, 3)]
    [InlineData(8f, 8)]
    public void Hiding_for_a_frame_restores_the_depth_unless_it_was_set_meanwhile(float? setMeanwhile, float expected)
    {
        _owner.Node.Depth = 3;
        _owner.StartRoutine(WaitUtils.HideForOneFrame(_owner.Node));
        Assert.Equal(Node.HiddenDepth, _owner.Node.Depth);

        // With null the node keeps its hidden depth and returns to 3. A depth of 8 set in between
        // is left alone.
        _owner.Node.Depth = setMeanwhile ?? _owner.Node.Depth;
        _game.Frames(1);
        Assert.Equal(expected, _owner.Node.Depth);
    }

    [Fact]
    public void A_release_of_the_pointer_ends_a_skippable_wait_and_a_press_does_not()
    {
        var routine = _owner.StartRoutine(new[] { new WaitForSecondsOrClick(5) }.GetEnumerator());

        _game.Press(Vector2.Zero);
        // The wait is five seconds long, so it is the release that ends it and not the time.
        Assert.True(routine.IsRunning);
        _game.Release();
        Assert.False(routine.IsRunning);
    }
}
