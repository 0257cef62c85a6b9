/*
 * Steps routines and an animator through frames of a fixed length and compares what they wrote to
 * a shared log. The routines belong to a component in the stage's scene, and they move on only
 * when a test runs frames, apart from the first stretch, which runs inside the starting call.
 */
using System.Collections;

namespace Brimhold.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly List<string> _log = [];
    /// <summary>
    /// Field initialisers run before the base constructor, so this node joins the scene before
    /// Stage.Start is called.
    /// </summary>
    private readonly Component _owner = Stage.Scene.AddChild(new Probe("", []));

    [Fact]
    public void Routines_start_at_once_nest_and_resume_in_start_order()
    {
        _owner.StartRoutine(Outer());
        _owner.StartRoutine(Count("b"));
        Assert.Equal(["a0", "b0"], _log);
        // The first frame logs a1 and b1. In the second the inner routine ends, and the outer one
        // goes on within that same frame.
        Frames(2);
        Assert.Equal(["a0", "b0", "a1", "b1", "done"], _log);

        IEnumerator Outer()
        {
            yield return Count("a");
            _log.Add("done");
        }
    }

    [Fact]
    public void A_routine_ends_by_its_handle_or_with_its_node_even_if_that_comes_back_at_once()
    {
        _owner.StartRoutine(Count("stopped")).Stop();
        Frames(1);
        _owner.StartRoutine(Count("hidden"));
        // No frame runs between off and on, yet the routine is gone: hidden1 never comes.
        _owner.Node.Active = false;
        _owner.Node.Active = true;
        Frames(3);
        Assert.Equal(["stopped0", "hidden0"], _log);
    }

    [Fact]
    public void Waits_count_scaled_time_and_the_end_of_the_frame_comes_in_the_same_frame()
    {
        Time.Scale = 2;
        _owner.StartRoutine(Steps());
        // Each frame counts 0.125 * 2 = 0.25 scaled seconds, so the wait of 1 ends in frame 4.
        Frames(20, seconds: 0.125);
        Assert.Equal(["4", "4"], _log);

        IEnumerator Steps()
        {
            yield return Wait.Seconds(1);
            _log.Add($"{Time.FrameCount}");
            yield return Wait.EndOfFrame;
            _log.Add($"{Time.FrameCount}");
        }
    }

    [Fact]
    public void An_animator_follows_triggers_speed_events_and_exit_transitions()
    {
        var node = _owner.Node;
        var animator = node.Attach(
            new Animator(
                new Clip("Idle", 1).Loop().At(0.5f, () => _log.Add("breath")),
                new Clip("Hit", 1)
                    .On("Ouch")
                    .MoveX(node, (0, 0), (1, 8, Ease.Linear))
                    .At(1, () => _log.Add("end"))
                    .Then("Idle")
            )
        );
        animator.Speed = 2;
        animator.SetTrigger("Ouch");

        // At speed 2 a frame covers 0.25 of the one-second clip, which puts X at a quarter of 8.
        Frames(1, seconds: 0.125);
        Assert.Equal((0.25f, 2f), (animator.NormalizedTime, node.LocalPosition.X));
        Frames(3, seconds: 0.125);
        Assert.True(animator.HasFinished("Hit"));
        Frames(8, seconds: 0.125);
        Assert.Equal(("Idle", 8f), (animator.State, node.LocalPosition.X));
        Assert.Equal(["end", "breath", "breath"], _log);
    }

    private IEnumerator Count(string name)
    {
        for (var i = 0; i < 2; i++)
        {
            _log.Add($"{name}{i}");
            yield return null;
        }
    }
}
