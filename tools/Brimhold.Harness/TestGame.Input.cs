/*
 * Turns a test's gestures into pointer and keyboard events and runs frames until the game has
 * taken them. Clicks and drags are built from MoveTo, Press and Release, each of which delivers
 * its event before the next is queued. A node to be clicked first goes through Aim, which waits
 * until it can take the click; a point given directly is used unchecked. Release also checks the
 * log and the screen, so a gesture that causes an error fails there.
 */
namespace Brimhold.Harness;

public sealed partial class TestGame
{
    private const int DragFrames = 6;
    /// <summary>
    /// Measured on the game's clock. Each failed try in Aim costs two frames, one in IsFree and one
    /// in Reach, so this allows about 90 tries.
    /// </summary>
    private const double SecondsToComeFree = 3;

    public void Click(string path) => Click(Find(path));

    public void Click(Component target) => Click(target.Node);

    /// <summary>Clicks its centre, once it has come to rest. It fails if something else would take the click.</summary>
    public void Click(Node target) => ClickAt(Aim(target));

    /// <summary>Clicks the last shown label that reads exactly this, which is the one in the topmost popup.</summary>
    public void ClickText(string text)
    {
        WaitUntil(() => Texts.Contains(text), what: $"the text \"{text}\"");
        Click(Labels.Last(label => label.Text == text));
    }

    /// <summary>Clicks whatever is at that world point.</summary>
    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>
    /// Just the start must be free to click. The end is read after Aim has finished, since aiming
    /// can scroll and run frames that move it.
    /// </summary>
    public void Drag(Node from, Node to) => Drag(Aim(from), CenterOf(to));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        // Counts from 1 because Press has already moved to the start; the last step is 6/6 and
        // lands on the end point.
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));
        Release();
    }

    public void Press(Vector2 point)
    {
        MoveTo(point);
        Input.PressPointer();
        Deliver();
    }

    public void MoveTo(Vector2 point)
    {
        Input.MovePointer(Camera.WorldToScreen(point));
        Deliver();
    }

    public void Release()
    {
        Input.ReleasePointer();
        Deliver();
        // Gives the game one more frame to react to the release before the screen is checked.
        Frames(1);
        CheckScreen();
    }

    /// <summary>Clicks the text field at the path and replaces its text.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        if (Input.Focus is null)
            throw Failure($"\"{path}\" did not take the keyboard.");
        // Selecting all and deleting first removes the old text even when the new text is empty.
        Input.PressKey(Key.SelectAll);
        Input.PressKey(Key.Backspace);
        Input.TypeText(text);
        Deliver();
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Deliver();
    }

    public static Vector2 CenterOf(Node node) => node.HasRect ? node.Rect.WorldBounds.Center : node.Position;

    private static Node? TopmostAt(Vector2 point) => Input.HitsAt(point).FirstOrDefault()?.Node;

    private static bool IsOnScreen(Vector2 point) =>
        new Bounds(Vector2.Zero, Camera.ScreenSize).Contains(Camera.WorldToScreen(point));

    /// <summary>
    /// Works outwards from the innermost scroll view, so nested ones are handled too. It starts at
    /// the parent, so a target that is itself a scroll view is not scrolled within itself.
    /// </summary>
    private static void ScrollIntoView(Node target)
    {
        for (
            var view = target.Parent?.FindAbove<ScrollView>();
            view is not null;
            view = view.Node.Parent?.FindAbove<ScrollView>()
        )
            view.ScrollTo(target, center: true);
    }

    private Vector2 Aim(Node target)
    {
        // IsFree updates this variable, so the point returned is the one that passed the last
        // check.
        var point = CenterOf(target);
        if (Reach(IsFree, SecondsToComeFree))
            return point;
        throw Failure(
            !IsVisible(target) || !IsOnScreen(point) ? $"\"{target.Path}\" is not on the screen."
            : TopmostAt(point) is { } cover ? $"\"{target.Path}\" is covered by \"{cover.Path}\"."
            : $"Nothing takes a click on \"{target.Path}\"."
        );

        bool IsFree()
        {
            var before = CenterOf(target);
            Frames(1);
            point = CenterOf(target);
            // At rest means moving by at most one pixel between two frames: at 100 pixels per
            // unit, 0.02 units are two pixels and still count as moving.
            if (!IsVisible(target) || Vector2.Distance(point, before) * Camera.PixelsPerUnit > 1)
                return false;
            // The topmost node counts if it is the target or lies below it. An ancestor counts
            // only if the point is inside each mask from the target upwards.
            if (IsOnScreen(point) && TopmostAt(point) is { } hit && Belongs(hit))
                return true;
            // Returns false even after scrolling, so the next try measures the new position and
            // checks again that it rests.
            ScrollIntoView(target);
            return false;
        }

        // A label takes its clicks through the button above it; a row scrolled out of its view takes none.
        bool Belongs(Node hit) =>
            hit.SelfAndAncestors().Contains(target)
            || target.SelfAndAncestors().Contains(hit)
                && target.SelfAndAncestors().All(above => above.Find<Mask>() is null || above.Rect.Contains(point));
    }

    /// <summary>
    /// Runs no frame if nothing is pending, and fails after WaitUntil's default of ten seconds of
    /// game time.
    /// </summary>
    private void Deliver() => WaitUntil(() => !Input.HasPendingEvents);
}
