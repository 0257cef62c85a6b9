using System.Collections;

namespace Brimhold;

/// <summary>The scene's popups: it makes each on first use, counts the open ones and runs the deferred ones in turn.</summary>
public sealed class PopupManager : View
{
    private static PopupManager? _current;

    private readonly Dictionary<Type, Popup> _popups = [];
    private readonly Queue<(float Delay, Action? Action)> _pending = new();

    /// <summary>The manager of the current scene, which gets one when it first asks.</summary>
    public static PopupManager Current =>
        _current is { IsRunning: true } ? _current : _current = Stage.Scene.AddChild(new PopupManager());

    public int OpenPopupCount { get; private set; }

    /// <summary>The popups of the current scene that are open now.</summary>
    public static IEnumerable<Popup> OpenPopups => Current._popups.Values.Where(popup => popup.IsOpen);

    public static T GetPopup<T>()
        where T : Popup, new()
    {
        var manager = Current;
        if (manager._popups.TryGetValue(typeof(T), out var known))
            return (T)known;
        var popup = new T();
        manager._popups[typeof(T)] = popup;
        manager.Node.Add(popup.Node.Hidden());
        return popup;
    }

    public static T Open<T>(bool hasOverlay = true, bool closeOnOverlayClick = true)
        where T : Popup, new() => (T)GetPopup<T>().Open(hasOverlay, closeOnOverlayClick);

    public static void InfoPopup(string body, string? title = null) => GetPopup<InfoPopup>().Open(body, title);

    public static void LocalizedInfoPopup(string key) => InfoPopup(Localization.Get(key));

    public static void OopsPopup(string body) => InfoPopup(body, Localization.Info.Oops);

    /// <summary>Shows what the backend answered to a failed request, or that it did not answer.</summary>
    public static void OopsPopup(Exception failure) =>
        OopsPopup(
            failure.GetTextResponse() is [_, ..] answer
                ? Markup.Escape(answer)
                : Localization.Get("splash_load_failed_text")
        );

    public static void PlannedFeaturePopup(string text) => GetPopup<PlannedFeaturePopup>().Open(text);

    public static void ConfirmPopup(
        string title,
        string description,
        Action? confirm,
        Action? cancel,
        string confirmText,
        string cancelText
    ) => GetPopup<ConfirmPopup>().Open(title, description, confirm, cancel, confirmText, cancelText);

    /// <summary>Shields the screen while something is under way.</summary>
    public static void Loading(bool on)
    {
        if (on)
            Open<LoadingOverlay>(hasOverlay: false, closeOnOverlayClick: false);
        else
            GetPopup<LoadingOverlay>().Close();
    }

    /// <summary>Queues an action for when no popup is open.</summary>
    public static void AddPendingPopup(Action? action, float delaySeconds) =>
        Current._pending.Enqueue((delaySeconds, action));

    /// <summary>Takes one deferred popup; the next follows when the last open popup closes.</summary>
    public void OpenPendingPopups()
    {
        if (_pending.TryPeek(out var first))
            StartRoutine(OpenNextAfter(first.Delay));
    }

    /// <summary>Counts a dialog as open; one that is no <see cref="Popup"/> calls this itself.</summary>
    public void PopupOpened() => OpenPopupCount++;

    public void PopupClosed()
    {
        OpenPopupCount = Math.Max(0, OpenPopupCount - 1);
        if (OpenPopupCount == 0)
            OpenPendingPopups();
    }

    protected override Node Layout() => Ui.Canvas().DrawnAt(Layer.Popups);

    private IEnumerator OpenNextAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        if (_pending.TryDequeue(out var next))
            next.Action?.Invoke();
    }
}
