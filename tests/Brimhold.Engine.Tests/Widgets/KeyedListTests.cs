/*
 * Hands a keyed list one sequence of items after another and checks which rows survive, which
 * callbacks run and where the rows end up on screen. The scrolling tests share a helper that puts
 * the list into a view filling the 500 by 1000 canvas. There a row's top on screen is its top in
 * the content minus the scrolled distance, which is how the expected numbers come about.
 */
using System.Collections;

namespace Brimhold.Tests;

public sealed class KeyedListTests : StageTest
{
    /// <summary>
    /// Ten rows fill the view, so n plain rows give a scroll range of n * 100 - 1000.
    /// </summary>
    private const int RowHeight = 100;

    [Fact]
    public void Rows_are_kept_moved_made_and_let_go_by_key_and_a_kept_row_runs_on_undisturbed()
    {
        var (calls, made, updated) = (new List<string>(), new List<string>(), new List<string>());
        var list = new KeyedList<(string Key, int Version), string>(
            item => item.Key,
            item =>
            {
                made.Add(item.Key);
                return Box(500, RowHeight).Named(item.Key).With(new Probe(item.Key, calls));
            }
        )
        {
            // Runs for kept rows only: the log below has no entry for rows that were just made,
            // neither in the first Show nor for d.
            Update = (row, item) => updated.Add($"{row.Name}{item.Version}"),
        };
        Show(new Node("List").Arranged(new Column(0)).With(list).Dock(Anchor.Top));
        list.Show([("a", 1), ("b", 1), ("c", 1), ("e", 1)]);
        var before = list.Rows.ToDictionary(row => row.Name);
        var ticks = 0;
        before["b"].Get<Probe>().StartRoutine(Count(() => ticks++));
        Frames(2);

        list.Show([("c", 2), ("b", 2), ("d", 2), ("a", 2)]);
        Frames(3);

        // Each key is made once, and d comes last because only the second Show brings it.
        Assert.Equal(["a", "b", "c", "e", "d"], made);
        Assert.Equal(["c2", "b2", "a2"], updated);
        Assert.Equal(["c", "b", "d", "a"], list.Node.Children.Select(row => row.Name));
        Assert.Equal(list.Rows, list.Node.Children);
        Assert.All(["a", "b", "c"], key => Assert.Same(before[key], list.RowOf(key)));
        Assert.False(before["e"].Exists());
        Assert.Equal(new[] { (0, 0, 500, 100), (0, 300, 500, 100) }, new[] { "c", "a" }.Select(Row).Select(OnScreen));
        // One tick on starting, two from the first frames and three after the second Show, so the
        // move cost the routine no frame.
        Assert.Equal(6, ticks);
        // A move that took the row out and put it back would show here as disabled and enabled
        // again.
        Assert.Equal(["b.created", "b.enabled"], calls.Where(call => call.StartsWith("b.") && !IsFrame(call)));
        Assert.Equal(
            ["e.created", "e.enabled", "e.disabled", "e.destroyed"],
            calls.Where(call => call.StartsWith("e.") && !IsFrame(call))
        );

        Node Row(string key) => list.RowOf(key)!;
    }

    [Fact]
    public void Bad_items_are_refused_or_left_out_and_rows_that_go_can_return_to_a_pool()
    {
        var pool = new List<Node>();
        var list = new KeyedList<int, int>(
            number => number,
            number => number < 0 ? throw new InvalidOperationException("no row") : Box(500, RowHeight)
        )
        {
            Release = row =>
            {
                row.Active = false;
                pool.Add(row);
            },
        };
        Show(new Node().Arranged(new Column(0)).With(list));
        list.Show([1, 2, 3]);
        var three = list.RowOf(3)!;

        // A repeated key throws before anything changes, while a failing row maker only costs its
        // own item and logs an error.
        Assert.Throws<ArgumentException>(() => list.Show([1, 1]));
        Assert.Equal([1, 2, 3], list.Items);

        list.Show([1, -4, 2]);
        Assert.Equal([1, 2], list.Items);
        Assert.Equal("InvalidOperationException: no row", Errors.Single());
        // The base class fails a test that leaves errors behind, so the expected one is cleared.
        Errors.Clear();
        Assert.Equal([three], pool);
        Assert.True(three.Exists());
    }

    [Fact]
    public void What_is_shown_holds_still_while_rows_come_go_and_grow_above_it_and_a_list_at_the_top_stays_there()
    {
        var (view, list) = Scrolled(ScrollEnd.Start, Enumerable.Range(0, 30));
        view.Scrolled = 1050;
        var shown = OnScreen(list.RowOf(10)!);

        // Above row 10, three rows come and two go, which adds 100, and row 5 grows from 100 to
        // 300, which adds 200. The scrolled distance takes up both.
        list.Show([-3, -2, -1, .. Enumerable.Range(2, 28).Select(key => key == 5 ? 1005 : key)]);
        Assert.Equal((shown, 1050 + 100 + 200), (OnScreen(list.RowOf(10)!), view.Scrolled));

        view.Scrolled = 0;
        list.Show([-5, -4, .. list.Items]);
        Assert.Equal((0f, (0, 0, 500, 100)), (view.Scrolled, OnScreen(list.RowOf(-5)!)));
    }

    [Fact]
    public void A_list_anchored_at_the_bottom_follows_new_entries_there_and_holds_still_above()
    {
        var (view, list) = Scrolled(ScrollEnd.End, Enumerable.Range(100, 5));
        // Fifteen rows are 1500 high, so the end lies at 500 and the last row's top at 1400 - 500
        // = 900.
        list.Show(Enumerable.Range(100, 15));
        Assert.Equal((500f, (0, 900, 500, 100)), (view.Scrolled, OnScreen(list.RowOf(114)!)));

        view.Scrolled = 200;
        var shown = OnScreen(list.RowOf(102)!);
        list.Show([.. list.Items, 115]);
        Assert.Equal((200f, shown), (view.Scrolled, OnScreen(list.RowOf(102)!)));

        // Ten rows put in above add 1000 to the 200 scrolled so far.
        list.Show([.. Enumerable.Range(90, 10), .. list.Items]);
        Assert.Equal((1200f, shown), (view.Scrolled, OnScreen(list.RowOf(102)!)));

        view.Scrolled = view.Range;
        list.Show([.. list.Items, 116, 117]);
        Assert.Equal((view.Range, (0, 900, 500, 100)), (view.Scrolled, OnScreen(list.RowOf(117)!)));
    }

    [Fact]
    public void In_a_long_chat_a_view_scrolled_up_a_little_is_not_at_the_bottom_and_holds_still()
    {
        var (view, list) = Scrolled(ScrollEnd.End, Enumerable.Range(100, 200));
        // The range is 20000 - 1000 = 19000, so 150 is less than 1% of it and yet one and a half
        // rows. Nearness to the end judged as a share of the range would take this view for one at
        // the bottom.
        view.Scrolled = view.Range - 150;
        var shown = OnScreen(list.RowOf(290)!);

        list.Show([.. list.Items, 300]);
        Assert.Equal(shown, OnScreen(list.RowOf(290)!));

        list.Show([.. Enumerable.Range(90, 10), .. list.Items]);
        Assert.Equal(shown, OnScreen(list.RowOf(290)!));
    }

    [Fact]
    public void Scrolling_to_a_row_or_a_point_takes_effect_at_once_and_stops_at_the_content_end()
    {
        var (view, list) = Scrolled(ScrollEnd.Start, Enumerable.Range(0, 30));
        var row = list.RowOf(12)!;

        Assert.True(list.ScrollTo(12));
        Assert.Equal((0, 0, 500, 100), OnScreen(row));
        // Row 12 starts at 1200; centred, its top is at (1000 - 100) / 2 = 450.
        list.ScrollTo(12, center: true);
        Assert.Equal((0, 450, 500, 100), OnScreen(row));
        // The given point goes to the top edge, so half of the row lies above the screen.
        view.ScrollTo(list.RowOf(15)!.Rect.WorldBounds.Center);
        Assert.Equal((0, -50, 500, 100), OnScreen(list.RowOf(15)!));
        // Row 29 starts at 2900, but the range ends at 2000, which leaves it at 900.
        list.ScrollTo(29);
        Assert.Equal(((0, 900, 500, 100), 2000f), (OnScreen(list.RowOf(29)!), view.Scrolled));
        Assert.False(list.ScrollTo(30));
    }

    private static (ScrollView, KeyedList<int, int>) Scrolled(ScrollEnd anchor, IEnumerable<int> keys)
    {
        // A key above 1000 asks for a row three times as tall.
        static float Height(int key) => key > 1000 ? 3 * RowHeight : RowHeight;
        // The remainder makes 1005 the same key as 5, so the row is kept and Update gives it the
        // new height.
        var list = new KeyedList<int, int>(key => key % 1000, key => Box(500, Height(key)))
        {
            Anchor = anchor,
            Update = (row, key) => row.Height(Height(key)),
        };
        var view = new ScrollView(new Node().Arranged(new Column(0)).With(list));
        Show(view.Node);
        list.Show(keys);
        return (view, list);
    }

    /// <summary>
    /// Calls that depend on frames being run, start among them, are filtered out to leave the
    /// lifecycle. The name before the dot must hold no dot itself.
    /// </summary>
    private static bool IsFrame(string call) => call.Split('.')[1] is "frame" or "step" or "start";

    /// <summary>
    /// Has no end of its own, so a count that stops rising means that the routine was ended from
    /// outside.
    /// </summary>
    private static IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }
}
