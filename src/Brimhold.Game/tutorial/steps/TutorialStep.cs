namespace Brimhold;

/// <summary>
/// One step of a scripted tutorial: its texts, and what it does when it begins, every frame while it is current, and
/// when it gives way to the next.
/// </summary>
public class TutorialStep(string key)
{
    /// <summary>The prefix of the step's title and body keys; empty for a step that says nothing.</summary>
    public string Key { get; } = key;

    /// <summary>The key of the hint that says what moves the step on.</summary>
    public string ContinueTextKey { get; init; } = ContinueKey.Tap;

    public Action? SetupAction { get; init; }
    public Action? UpdateAction { get; init; }
    public Action? BeforeChangeAction { get; init; }

    public bool HasText => Key.Length > 0;

    /// <summary>A tap step shows its hint only once its wait is over; the others show it at once.</summary>
    public bool ShowsHintAtOnce => ContinueTextKey != ContinueKey.Tap;

    public string Title => HasText ? Localization.Get(Key + "_title") : "";

    /// <summary>The stored body marks its line breaks with a backslash and an n.</summary>
    public string Body => HasText ? Localization.Get(Key + "_description").Replace("\\n", "<br>") : "";

    public string ContinueText => Localization.Get(ContinueTextKey);

    /// <summary>The clock of the tutorial that the step belongs to.</summary>
    protected virtual TutorialClock? Clock => null;

    public virtual void Setup()
    {
        Clock?.Begin(this);
        SetupAction?.Invoke();
    }

    public virtual void Update()
    {
        Clock?.Tick();
        UpdateAction?.Invoke();
    }

    public virtual void BeforeChange() => BeforeChangeAction?.Invoke();
}
