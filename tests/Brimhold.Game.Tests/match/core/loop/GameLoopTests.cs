/*
 * Fixes the order and timing of the match loop: how many ticks a step runs, what runs in which
 * order within a tick, and what an exception interrupts. Matches start at frame 1, so the first
 * tick is frame 2. Callbacks and actions append to a list or string, and the tests compare that
 * record, because lockstep peers depend on the exact order.
 */
namespace Brimhold.Tests;

public sealed class GameLoopTests
{
    private static readonly MatchSetup FromTheStart = new() { SkipToFirstRound = false };

    [Fact]
    public void A_fixed_step_runs_one_tick_or_the_multiplier_and_none_while_anyone_pauses()
    {
        using var match = TestMatch.Start(FromTheStart);
        Assert.Equal((1, 204L), (match.Frame, match.Loop.Time.RawValue));

        match.Tick(20);
        Assert.Equal((21, 4080L), (match.Frame, GameAssets.RoundManager.ElapsedTimeInGame.RawValue));

        // Pauses are counted: two pauses and one unpause leave the loop paused, so the three steps
        // run no tick.
        match.Loop.PauseGame();
        match.Loop.PauseGame();
        match.Loop.UnpauseGame();
        match.Tick(3);
        Assert.Equal(21, match.Frame);

        List<bool> catchingUp = [];
        match.Loop.AddActionToLoop(() => catchingUp.Add(match.Loop.IsCatchingUp));
        match.Loop.UnpauseGame();
        match.Manager.TickMultiplier = 3;
        match.Tick();
        // One step runs three ticks, and each after the first counts as catching up.
        Assert.Equal([false, true, true], catchingUp);
        Assert.False(match.Loop.IsCatchingUp);
    }

    [Fact]
    public void Within_a_tick_commands_run_by_client_id_then_callbacks_then_repeating_actions()
    {
        // The player's side is client 1 here, so "player first" would be the wrong order.
        using var match = TestMatch.Start(FromTheStart with { Role = MatchRole.Replay, FromSecondSeat = true });
        List<string> order = [];
        match.Loop.AddActionToLoop(() => order.Add("repeating"));
        // Both commands are due at frame 2, but the one queued without a frame runs first although
        // it was added later. Client 0 is queued last and still precedes client 1, and its
        // zero-delay callback runs within the same tick.
        match.Actor.QueueAction(2, () => order.Add("client 1, frame 2"));
        match.Actor.QueueAction(() => order.Add("client 1, next tick"));
        match
            .ActorOf(match.Opponent)
            .QueueAction(
                2,
                () =>
                {
                    order.Add("client 0");
                    match.Loop.AddQueueItem(FInt.Zero, _ => order.Add("callback"));
                }
            );

        match.Tick();

        Assert.Equal(["client 0", "client 1, next tick", "client 1, frame 2", "callback", "repeating"], order);
    }

    [Fact]
    public void Callbacks_of_one_frame_keep_the_order_of_the_unstable_sort()
    {
        using var match = TestMatch.Start(FromTheStart);
        var order = "";
        foreach (var (name, frame) in new[] { ("A", 5), ("B", 5), ("C", 3) })
            match.Loop.AddQueueItem(frame, _ => order += name);

        match.Tick(4);

        // A and B share frame 5 and come out reversed. Sorting A5, B5, C3 swaps the first and last
        // entries, which gives C, B, A; a stable sort would give CAB.
        Assert.Equal("CBA", order);
    }

    [Fact]
    public void Timeouts_round_down_to_frames_and_a_cancelled_group_never_fires()
    {
        using var match = TestMatch.Start(FromTheStart);
        List<int> frames = [];
        var (kept, cancelled) = (new GameLoopQueueItemsManager(), new GameLoopQueueItemsManager());
        // At 0.05 s a frame, 0.07 s rounds down to one frame and 1.5 s is 30, so from frame 1 they
        // fire at 2 and 31.
        kept.Add(FInt.Create(0.07), () => frames.Add(match.Frame));
        kept.Add(FInt.Create(1.5), () => frames.Add(match.Frame));
        cancelled.Add(FInt.OneF, () => frames.Add(-1));

        cancelled.CancelAll();
        match.Tick(40);

        Assert.Equal([2, 31], frames);
    }

    [Fact]
    public void Changes_to_the_repeating_actions_count_from_the_next_tick()
    {
        using var match = TestMatch.Start(FromTheStart);
        // The ids need a value before the lambda captures them; they receive the real ones before
        // the first tick.
        var (order, first, second) = ("", 0, 0);
        first = match.Loop.AddActionToLoop(() =>
        {
            order += "1";
            match.Loop.RemoveActionFromLoop(first);
            match.Loop.RemoveActionFromLoop(second);
            match.Loop.AddActionToLoop(() => order += "3");
        });
        second = match.Loop.AddActionToLoop(() => order += "2");

        match.Tick();
        // The second action still runs in the tick that removed it, and the added one waits. The
        // next tick runs only "3".
        Assert.Equal("12", order);
        match.Tick();
        Assert.Equal("123", order);
    }

    [Fact]
    public void A_failing_command_costs_only_itself_and_a_failing_tick_only_its_step()
    {
        using var match = TestMatch.Start(FromTheStart);
        match.Game.Log.Allow("on purpose", "Error during GameLoop");
        var ranAfterwards = false;
        match.Actor.QueueAction(() => throw new InvalidOperationException("on purpose"));
        match.Actor.QueueAction(() => ranAfterwards = true);
        // Commands are caught one by one, so the next still runs. An exception in a callback ends
        // the whole tick and is logged by the loop, but the frame count still advances from 3 to 4
        // on the following step.
        match.Loop.AddQueueItem(3, _ => throw new InvalidOperationException("on purpose"));

        match.Tick();
        Assert.True(ranAfterwards);
        Assert.False(match.Game.Log.Contains("Error during GameLoop"));

        match.Tick(2);
        Assert.True(match.Game.Log.Contains("Error during GameLoop"));
        Assert.Equal(4, match.Frame);
    }
}
