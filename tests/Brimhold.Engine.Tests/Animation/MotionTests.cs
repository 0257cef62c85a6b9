/*
 * Runs Motion's routines on a component apart from the nodes they move, and checks where those
 * nodes are after frames of a fixed length. The frame in which a step ends follows from its
 * duration divided by the frame's length, so neither can change without the expected values. Local
 * iterators chain or join the motions, and the test body advances the time.
 */
using System.Collections;

namespace Brimhold.Tests;

public sealed class MotionTests : StageTest
{
    private readonly Component _owner = Stage.Scene.AddChild(new Probe("", []));

    [Fact]
    public void Fade_scale_and_move_start_where_the_node_is_when_their_step_begins_and_end_on_their_goal()
    {
        var node = Stage.Scene.Add(new Node().Faded(0.2f).Scaled(2).Moved(10, 0));
        var log = new List<(double, float, float)>();
        _owner.StartRoutine(Steps());
        for (var i = 0; i < 8; i++)
        {
            Frames(1, seconds: 0.25);
            log.Add((Math.Round(node.Alpha, 3), node.Scale.X, node.LocalPosition.X));
        }

        // The fade starts from the 0.4 set inside the routine, not from the earlier 0.2, and gains
        // 0.2 in each of three frames. The scale then takes one frame and the move two, with no
        // idle frame between them.
        Assert.Equal([(0.6, 2, 10), (0.8, 2, 10), (1, 2, 10), (1, 1, 10), (1, 1, 20), (1, 1, 30)], log[..6]);
        Assert.Equal((1, 1, 30), log[^1]);

        IEnumerator Steps()
        {
            node.Alpha = 0.4f;
            yield return Motion.Fade(node, 1, 0.75f);
            yield return Motion.ScaleTo(node, 1, 0.25f, Ease.Linear);
            yield return Motion.MoveTo(node, new Vector2(30, 0), 0.5f);
        }
    }

    [Fact]
    public void A_flight_follows_its_moving_target_and_stops_where_it_is_when_the_target_goes()
    {
        var item = Stage.Scene.Add(new Node());
        var target = Stage.Scene.Add(new Node("", new Node()).Moved(100, 0)).Children[0];
        var flight = _owner.StartRoutine(Motion.FlyTo(item, target, 0.5f, Ease.Linear));
        Frames(1, seconds: 0.25);
        Assert.Equal(new Vector2(50, 0), item.Position);

        target.Parent!.LocalPosition = new Vector2(100, 40);
        Frames(1, seconds: 0.25);
        Assert.Equal(new Vector2(100, 40), item.Position);

        var second = _owner.StartRoutine(Motion.FlyTo(item, target, 1, Ease.Linear));
        Frames(1, seconds: 0.25);
        target.DestroyNow();
        var stopped = item.Position;
        Frames(2, seconds: 0.25);
        // Only 0.75 s of the second flight's 1 s have passed, so it ended because its target went
        // and not because its time was up.
        Assert.Equal((false, false, stopped), (flight.IsRunning, second.IsRunning, item.Position));
    }

    [Fact]
    public void A_wait_for_several_routines_ends_with_the_last_of_them()
    {
        var node = new Node();
        (int Frame, float Alpha, float Scale) ended = default;
        _owner.StartRoutine(Together());
        Frames(10, seconds: 0.1);
        // The scale takes five frames, and a routine resumes after those started before it in a frame.
        Assert.Equal((6, 0f, 3f), ended);

        IEnumerator Together()
        {
            yield return Wait.All(
                _owner.StartRoutine(Motion.Fade(node, 0, 0.2f)),
                _owner.StartRoutine(Motion.ScaleTo(node, 3, 0.45f))
            );
            // Noted at the moment of resuming, because the frames that run afterwards would hide a
            // wait that ended too early.
            ended = (Time.FrameCount, node.Alpha, node.Scale.X);
        }
    }
}
