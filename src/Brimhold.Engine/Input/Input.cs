namespace Brimhold.Engine;

/// <summary>The pointer and the keyboard. The host feeds events at any time; the game sees them a frame at a time.</summary>
public static class Input
{
    private static readonly Queue<(Kind Kind, Action Apply)> Pending = new();
    private static readonly List<IPointerHandler> Pressed = [];
    private static readonly SceneWalk<Collider> Colliders = new(skipsTransparent: false);

    private enum Kind
    {
        Move,
        Button,
        Other,
    }

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerOnScreen { get; private set; }

    /// <summary>In world units.</summary>
    public static Vector2 Pointer => Camera.ScreenToWorld(PointerOnScreen);

    public static bool PointerWentDown { get; private set; }
    public static bool PointerWentUp { get; private set; }
    public static bool IsPointerHeld { get; private set; }

    /// <summary>Whether fed events are still waiting for their frame.</summary>
    public static bool HasPendingEvents => Pending.Count > 0;

    /// <summary>The field that gets what is typed.</summary>
    public static TextField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            Stage.Platform.SetTextInput(value is not null);
            previous?.LoseFocus();
        }
    }

    public static void MovePointer(Vector2 pixel) => Pending.Enqueue((Kind.Move, () => PointerOnScreen = pixel));

    public static void PressPointer() => Pending.Enqueue((Kind.Button, Press));

    public static void ReleasePointer() => Pending.Enqueue((Kind.Button, Release));

    public static void TurnWheel(float notches) =>
        Pending.Enqueue((Kind.Other, () => _ = HandlersUnderPointer().Any(handler => handler.OnWheel(notches))));

    public static void TypeText(string text) => Pending.Enqueue((Kind.Other, () => Focus?.Insert(text)));

    public static void PressKey(Key key, bool shift = false) =>
        Pending.Enqueue((Kind.Other, () => Focus?.Press(key, shift)));

    /// <summary>
    /// Every visible collider at the point, front first: the highest draw order first, so that what is drawn above is
    /// hit first; within one draw order the highest summed depth, and among equals the one drawn last.
    /// </summary>
    public static List<Collider> HitsAt(Vector2 worldPoint)
    {
        var pixel = Camera.WorldToScreen(worldPoint);
        return
        [
            .. Colliders
                .Collect(Stage.Root, Vector2.Zero)
                .Where(shown => shown.Clip.Box.Contains(pixel) && shown.Component.Contains(worldPoint))
                .Reverse()
                .OrderByDescending(shown => shown.Order)
                .ThenByDescending(shown => shown.Depth)
                .Select(shown => shown.Component),
        ];
    }

    internal static void BeginFrame()
    {
        PointerWentDown = PointerWentUp = false;
        var dragged = false;
        // A press or release ends the frame's input, and a release waits until a frame has seen where the drag ended.
        while (
            !PointerWentDown
            && !PointerWentUp
            && Pending.TryPeek(out var next)
            && !(dragged && next.Kind == Kind.Button)
        )
        {
            dragged |= next.Kind == Kind.Move && IsPointerHeld;
            EngineLog.Guard(Pending.Dequeue().Apply, static apply => apply());
        }
    }

    internal static void Reset()
    {
        Pending.Clear();
        Pressed.Clear();
        PointerWentDown = PointerWentUp = IsPointerHeld = false;
        Focus = null;
    }

    private static void Press()
    {
        PointerWentDown = IsPointerHeld = true;
        Pressed.Clear();
        Pressed.AddRange(HandlersUnderPointer());
        if (Focus is not null && !Pressed.Contains(Focus))
            Focus = null;
        foreach (var handler in Pressed)
            handler.OnPointerDown();
    }

    private static void Release()
    {
        (PointerWentUp, IsPointerHeld) = (IsPointerHeld, false);
        foreach (var handler in Pressed)
            if (handler is Component { IsRunning: true })
                EngineLog.Guard(handler, static handler => handler.OnPointerUp());
        Pressed.Clear();
    }

    private static IEnumerable<IPointerHandler> HandlersUnderPointer() =>
        HitsAt(Pointer) is [var first, ..]
            ? first
                .Node.SelfAndAncestors()
                .SelectMany(node => node.Components)
                .Where(component => component.IsRunning)
                .OfType<IPointerHandler>()
            : [];
}
