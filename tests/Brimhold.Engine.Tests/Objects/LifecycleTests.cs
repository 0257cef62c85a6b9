/*
 * Pins down the order in which the stage calls its components, from creation to destruction, and
 * what happens when nodes come, go or fail in the middle of a frame. Probes write each call they
 * get into one shared list, which Take joins into a line and empties, so an assertion sees the
 * calls since the last Take. The last tests cover the fixed step's rate and the thread on which
 * awaited work goes on.
 */
namespace Brimhold.Tests;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_is_created_then_announced_then_started_and_its_inactive_parts_get_nothing()
    {
        Stage.SceneLoaded += name => _calls.Add(name);
        Stage.LoadScene("Loaded", () => Probed("a").Holding(Probed("b"), Probed("hidden").Hidden()));
        // A frame this long makes a fixed step fall due, which a single frame of the default
        // length does not.
        Frames(1, seconds: 0.05);

        Assert.Equal(
            "a.created a.enabled b.created b.enabled Loaded a.start b.start a.step b.step a.frame b.frame",
            Take()
        );
    }

    [Fact]
    public void What_is_shown_during_a_frame_gets_its_first_frame_call_in_the_next()
    {
        var late = Probed("late").Hidden();
        Stage.Scene.Holding(Probed("a", "frame", () => late.Active = true), late);
        // The probe shows the late node from inside its own frame call. Created and enabled follow
        // at once, but start waits for the next frame, where it comes before the frame calls.
        Frames(1);
        Assert.Equal("a.created a.enabled a.start a.frame late.created late.enabled", Take());
        Frames(1);
        Assert.Equal("late.start a.frame late.frame", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_fields_readable()
    {
        var child = Probed("child").Moved(1, 2);
        var parent = Stage.Scene.Add(Probed("parent").Moved(10, 0).Holding(child));
        Frames(1);
        Take();

        parent.Destroy();
        Assert.True(child.Exists());
        Frames(1);

        // The whole subtree is disabled before any of it is destroyed, parents first, and the
        // doomed nodes still get this frame's call.
        Assert.Equal(
            "parent.frame child.frame parent.disabled child.disabled parent.destroyed child.destroyed",
            Take()
        );
        Assert.False(child.Exists() || child.Get<Probe>().Exists());
        // The destroyed child still counts its parent's place: 10 + 1 = 11.
        Assert.Equal(new Vector2(11, 2), child.Position);
        Assert.Empty(Stage.Scene.Children);
    }

    [Fact]
    public void A_callback_that_throws_or_removes_a_sibling_costs_the_others_nothing()
    {
        var first = Probed("first", "frame", () => throw new InvalidOperationException("Broken"));
        var doomed = Probed("doomed");
        // The killer removes a sibling while the tree is still being created, so the children
        // change during the walk over them.
        var tree = new Node("", doomed, Probed("killer", "created", doomed.DestroyNow), first, Probed("last"));
        Stage.Scene.Add(tree);
        Frames(1);

        Assert.EndsWith("killer.frame first.frame last.frame", Take());
        Assert.True(Errors.Remove("InvalidOperationException: Broken"));
    }

    [Fact]
    public void Loading_a_scene_destroys_the_old_one_but_not_the_rest_of_the_root()
    {
        var (kept, old) = (Stage.Root.Add(new Node()), Stage.Scene.Add(new Node()));
        Stage.LoadScene("Next", () => new Node());
        Frames(1);
        Assert.Equal((true, false), (kept.Exists(), old.Exists()));
    }

    [Fact]
    public void Each_call_goes_only_to_those_that_take_it_in_the_order_they_were_enabled()
    {
        var (a, c) = (Probed("a"), Probed("c"));
        Stage.Scene.Holding(a, LateNoted("b"), c, LateNoted("d"));
        Frames(1, seconds: 0.05);
        Take();

        a.Active = false;
        Frames(1, seconds: 0.05);
        // The gap that a left has been closed, and c stands where it stood.
        c.Active = false;
        // Coming back brings enabled but no second created or start.
        a.Active = true;
        Frames(1, seconds: 0.05);

        Assert.Equal(
            "a.disabled c.step c.frame b.late d.late c.disabled a.enabled a.step a.frame b.late d.late",
            Take()
        );
    }

    /// <summary>
    /// At scale 1 a step comes every fifth frame, 200 in 1000. Scale 2 doubles that, and 0 stops
    /// the steps.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 400)]
    [InlineData(0, 0)]
    public void Time_scale_changes_how_often_the_fixed_step_comes(float scale, int steps)
    {
        Stage.Scene.Add(Probed("a"));
        Time.Scale = scale;
        Frames(1000);
        Assert.Equal(steps, _calls.Count(call => call == "a.step"));
    }

    [Fact]
    public void Awaited_work_continues_on_the_main_thread_and_a_forgotten_failure_is_logged()
    {
        // The test runner installs a context of its own; a frame takes the thread back.
        Frames(1);
        var answer = new TaskCompletionSource();
        var (thread, mainThread) = (0, Environment.CurrentManagedThreadId);
        ContinueAndFail().Forget();

        var other = new Thread(answer.SetResult);
        other.Start();
        // Once the other thread has ended, the result is surely set. The 0, which is no thread's
        // id, then shows that the rest of the method was queued for the main thread and not run on
        // the other one.
        other.Join();
        Assert.Equal(0, thread);
        // The frame runs the queued rest, which notes its thread and then throws. Nobody awaits
        // the task, so the log is where the failure shows.
        Frames(1);

        Assert.Equal(mainThread, thread);
        Assert.True(Errors.Remove("IOException: Lost"));

        async Task ContinueAndFail()
        {
            await answer.Task;
            thread = Environment.CurrentManagedThreadId;
            throw new IOException("Lost");
        }
    }

    /// <summary>
    /// The probe notes each call under its name and runs the action, if there is one, in the call
    /// that actIn names. It notes the call first, so even one that throws is listed.
    /// </summary>
    private Node Probed(string name, string actIn = "", Action? act = null) =>
        new Node(name).With(new Probe(name, _calls, actIn, act));

    private Node LateNoted(string name) => new Node(name).With(new LateNote(name, _calls));

    private string Take()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>Takes the late frame and no other call.</summary>
    private sealed class LateNote(string name, List<string> calls) : Component
    {
        protected override void OnLateFrame() => calls.Add($"{name}.late");
    }
}
